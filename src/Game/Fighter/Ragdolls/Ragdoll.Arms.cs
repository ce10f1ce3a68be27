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
        FlingWeapon(ragdollWeapon, fighter.cGore.cWeapon, fighter);
        SpawnOffhandWeapon(fighter);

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

    /// <summary>Drops the second blade of a fighter who fought with two, and hides it for any other.</summary>
    void SpawnOffhandWeapon(CharacterMaster fighter)
    {
        ragdollOffhandWeapon.Shown = fighter.cMotor.DualWielding;
        if (ragdollOffhandWeapon.Shown && fighter.cGore.cOffhandWeapon is { } offhand)
            FlingWeapon(ragdollOffhandWeapon, offhand, fighter);
    }

    static void FlingWeapon(SceneObject weapon, SceneObject held, CharacterMaster fighter)
    {
        // It leaves the hand upward and turns a little, either way.
        const float Sway = 10, LeastLift = 10, MostLift = 25, Spin = 2;
        var box = weapon.Get<BoxShape>();
        (box.offset, box.size) = (fighter.GetWeaponCollOffset(), fighter.GetWeaponCollSize());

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
