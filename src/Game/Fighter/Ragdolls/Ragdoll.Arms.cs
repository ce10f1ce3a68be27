namespace Tarnwickfolk.Game;

public sealed partial class Ragdoll
{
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
            body.AddForce(new Vector2(dir, 20));
            body.AddTorque(0.5f * dir);
        }
        else if (!fighter.shieldDestroyed)
        {
            ragdollShield.Shown = false;
        }
    }

    static void FlingWeapon(SceneObject weapon, SceneObject held, CharacterStats stats)
    {
        const float Width = 0.2f;
        var box = weapon.Get<BoxShape>();
        box.offset = new Vector2(0, stats.weaponStyle == WeaponStyle.Polearm ? 0.4f : 0.3f);
        box.size = new Vector2(Width, stats.range + (stats.weaponStyle == WeaponStyle.OneHanded ? 0.2f : 0.8f));

        var body = Place(weapon, held);
        body.AddForce(new Vector2(Rng.Range(-10f, 10f), Rng.Range(10f, 25f)));
        body.AddTorque(Rng.Range(-2f, 2f));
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
