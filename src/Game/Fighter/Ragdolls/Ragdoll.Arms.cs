namespace Tarnwickfolk.Game;

public sealed partial class Ragdoll
{
    // A shield left whole is tossed up and tips over.
    const float ShieldLift = 20, ShieldSpin = 0.5f;

    const float WholeShieldShare = 0.5f;
    const float BrokenShieldShare = 0.7f;

    SceneObject ragdollWeapon = null!;
    SceneObject ragdollOffhandWeapon = null!;
    SceneObject ragdollShield = null!;

    /// <summary>Lends the ragdoll's shield to a fighter who is still on his feet.</summary>
    public void DropBrokenShield(CharacterMaster fighter)
    {
        ragdollShield.SetParent(Object.Parent);
        DropShield(fighter, fighter.cSprites.GetBrokenShieldSprite(), BrokenShieldShare);
    }

    void DropArms(CharacterMaster fighter)
    {
        FlingWeapon(ragdollWeapon, fighter.cGore.cWeapon, fighter.cStats);
        ragdollOffhandWeapon.Shown = fighter.cMotor.DualWielding;
        if (ragdollOffhandWeapon.Shown && fighter.cGore.cOffhandWeapon is { } offhand)
            FlingWeapon(ragdollOffhandWeapon, offhand, fighter.cStats);

        if (fighter.GetHasShield())
        {
            var body = DropShield(fighter, fighter.cSprites.GetCharacterSprite(SpriteSlot.Shield), WholeShieldShare);
            body.AddForce(new Vector2(dir, ShieldLift));
            body.AddTorque(ShieldSpin * dir);
        }
        else if (!fighter.shieldDestroyed)
        {
            ragdollShield.Shown = false;
        }
    }

    static void FlingWeapon(SceneObject weapon, SceneObject held, CharacterStats stats)
    {
        const float Width = 0.2f;

        // The box runs from the hilt, which a polearm keeps further down, to past the reach of the blade.
        const float PolearmCentre = 0.4f, OtherCentre = 0.3f, OneHandedHilt = 0.2f, OtherHilt = 0.8f;

        // It leaves the hand upward and turns a little, either way.
        const float Sway = 10, LeastLift = 10, MostLift = 25, Spin = 2;
        var box = weapon.Get<BoxShape>();
        box.offset = new Vector2(0, stats.weaponStyle == WeaponStyle.Polearm ? PolearmCentre : OtherCentre);
        box.size = new Vector2(Width, stats.range + (stats.weaponStyle == WeaponStyle.OneHanded ? OneHandedHilt : OtherHilt));

        var body = Place(weapon, held);
        body.AddForce(new Vector2(Rng.Range(-Sway, Sway), Rng.Range(LeastLift, MostLift)));
        body.AddTorque(Rng.Range(-Spin, Spin));
    }

    PhysicsBody DropShield(CharacterMaster fighter, Sprite? sprite, float radiusShare)
    {
        var view = ragdollShield.Get<SpriteView>();
        view.sprite = sprite;
        ItemColors.Apply(view, fighter.cSprites.ItemColor);
        ragdollShield.Shown = true;
        ragdollShield.Get<CircleShape>().radius = fighter.cStats.shieldRadius * radiusShare;
        ragdollShield.Get<Droppable>().soundType =
            fighter.cStats.shieldMat == EquipmentMaterial.Metal ? LandKind.MetalShield : LandKind.Shield;
        return Place(ragdollShield, fighter.cGore.cShield);
    }
}
