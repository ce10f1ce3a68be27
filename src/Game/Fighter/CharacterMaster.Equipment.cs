/*
 * Puts gear on the fighter by writing each item to cStats and passing what follows from it to the
 * sprites and, for weapon and shield, to cMotor. EquipAll sends the items already in cStats
 * through these same methods, and Dress first overwrites those stats when it gets a record. Weapon
 * and shield are linked, since dual wielding rules out a shield.
 */
namespace Tarnwickfolk.Game;

public sealed partial class CharacterMaster
{
    /// <summary>Puts on what his stats list.</summary>
    public void EquipAll()
    {
        EquipArmor(cStats.armor);
        EquipHelmet(cStats.helmet);
        EquipGloves(cStats.gloves);
        // Goes before the shield: a dual-wielding weapon clears cStats.shield here, so the next
        // call reads null.
        EquipWeapon(cStats.weapon);
        EquipShield(cStats.shield);
        EquipPants(cStats.pants);
        EquipShoes(cStats.shoes);
    }

    /// <summary>Becomes the fighter of a record, or else the one that his stats describe: equipped, rated and drawn.</summary>
    public void Dress(CharacterStats? record = null)
    {
        if (record is not null)
            cStats.PasteCharacterStats(record);
        EquipAll();
        // Has to follow EquipAll, which has just rewritten the armour values and the weapon's
        // stats.
        cStats.UpdateMeleeAndArmorStats();
        cSprites.UpdateAllSprites();
    }

    public void EquipArmor(ApparelDefinition? item) => (cStats.armor, cStats.torsoArmor) = (item, Wear(item, SpriteSlot.Armor));

    public void EquipHelmet(ApparelDefinition? item) => (cStats.helmet, cStats.headArmor) = (item, Wear(item, SpriteSlot.Helmet));

    public void EquipGloves(ApparelDefinition? item) =>
        (cStats.gloves, cStats.handArmor) = (item, Wear(item, SpriteSlot.GloveLeft, SpriteSlot.GloveRight));

    public void EquipPants(ApparelDefinition? item) => (cStats.pants, cStats.legArmor) = (item, Wear(item, SpriteSlot.Pants));

    public void EquipShoes(ApparelDefinition? item) => (cStats.shoes, cStats.feetArmor) = (item, Wear(item, SpriteSlot.Shoes));

    public void EquipWeapon(WeaponDefinition? item)
    {
        cStats.weapon = item;
        cStats.UpdateWeaponStats();
        cMotor.SetWeaponRange(cStats.range);
        cSprites.SetWeaponSprites(cStats.EquippedWeapon);
        if (cStats.DualWielding)
            EquipShield(null);
    }

    /// <summary>A fighter with a blade in each hand takes none.</summary>
    public void EquipShield(ShieldDefinition? item)
    {
        // The lines below read cStats.shield, not item, so a refused shield also clears the sprite
        // and the has-shield flag.
        cStats.shield = cStats.DualWielding ? null : item;
        cStats.UpdateShieldStats();
        cSprites.SetCharacterSprite(SpriteSlot.Shield, cStats.shield?.sprite);
        SetHasShield(cStats.shield is not null);
        cMotor.SetShieldRadius(cStats.shieldRadius);
    }

    /// <returns>The armour that the item gives.</returns>
    int Wear(ApparelDefinition? item, params ReadOnlySpan<SpriteSlot> slots)
    {
        // With no item, each slot is given a null sprite. Gloves fill two slots but count their
        // armour once.
        foreach (var slot in slots)
            cSprites.SetCharacterSprite(slot, item?.sprite);
        return CharacterStats.ArmorOf(item);
    }
}
