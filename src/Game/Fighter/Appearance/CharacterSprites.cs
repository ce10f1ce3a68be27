namespace Tarnwickfolk.Game;

/// <summary>Draws a fighter or a menu's puppet from a record; a slot whose child has no sprite view stays empty.</summary>
public sealed class CharacterSprites : Component
{
    /// <summary>The second blade of a fighter who fights with two.</summary>
    public const SpriteSlot OffhandWeaponIndex = SpriteSlot.OffhandWeapon;

    static readonly (SpriteSlot Slot, RacePart Part)[] BodySlots =
    [
        (SpriteSlot.Torso, RacePart.Torso), (SpriteSlot.Head, RacePart.Head),
        (SpriteSlot.UpperArmLeft, RacePart.UpperArm), (SpriteSlot.UpperArmRight, RacePart.UpperArm),
        (SpriteSlot.LowerArmLeft, RacePart.LowerArm), (SpriteSlot.LowerArmRight, RacePart.LowerArm),
        (SpriteSlot.Legs, RacePart.Legs), (SpriteSlot.Feet, RacePart.Feet),
    ];

    static readonly (SpriteSlot Slot, EquipmentSlot Item)[] WornSlots =
    [
        (SpriteSlot.Armor, EquipmentSlot.Armor), (SpriteSlot.Helmet, EquipmentSlot.Head),
        (SpriteSlot.GloveLeft, EquipmentSlot.Gloves), (SpriteSlot.GloveRight, EquipmentSlot.Gloves),
        (SpriteSlot.Shield, EquipmentSlot.Shield), (SpriteSlot.Pants, EquipmentSlot.Pants),
        (SpriteSlot.Shoes, EquipmentSlot.Shoes),
    ];

    /// <summary>The colour that the equipment was last dyed in.</summary>
    public ItemColor? ItemColor { get; private set; }

    // Found on first use, since menus dress puppets that have not been shown yet.
    public CharacterStats cStats => field ??= Get<CharacterStats>();

    SpriteView?[] Views => field ??= Array.ConvertAll(Rig.SpriteSlots, path => Object.FindChild(path)?.Find<SpriteView>());

    public SpriteView? GetRenderer(SpriteSlot slot) => Views[(int)slot];

    public Sprite? GetCharacterSprite(SpriteSlot slot) => GetRenderer(slot)?.sprite;

    public void SetCharacterSprite(SpriteSlot slot, Sprite? sprite) => GetRenderer(slot)?.sprite = sprite;

    public Sprite? GetBrokenShieldSprite() => cStats.shield?.brokenSprite;

    public void UpdateAllSprites() => StatsToSprites(cStats);

    public void UpdateBodySprites() => DrawBody(cStats);

    public void StatsToSprites(CharacterStats stats)
    {
        DrawBody(stats);
        foreach (var (slot, item) in WornSlots)
            SetCharacterSprite(slot, stats.GetItem(item)?.sprite);
        SetWeaponSprites(stats.EquippedWeapon);
        SetItemColor(stats.itemColor);
    }

    public void SetWeaponSprites(WeaponDefinition? weapon)
    {
        SetCharacterSprite(SpriteSlot.Weapon, weapon?.sprite);
        SetCharacterSprite(OffhandWeaponIndex, weapon is { DualWield: true } ? weapon.sprite : null);
    }

    /// <summary>Dyes the equipment, in the default colour when none is given; the body is never dyed.</summary>
    public void SetItemColor(ItemColor? color)
    {
        ItemColor = color ?? ItemColors.Default;
        foreach (var view in Views.AsSpan((int)SpriteSlot.Armor))
            ItemColors.Apply(view, ItemColor);
    }

    /// <summary>Dresses him as the other is drawn, slot by slot, and in the other's colour.</summary>
    public void PasteAllSprites(CharacterSprites copy)
    {
        foreach (var slot in Enum.GetValues<SpriteSlot>())
            SetCharacterSprite(slot, copy.GetCharacterSprite(slot));
        SetItemColor(copy.ItemColor);
    }

    /// <summary>Black makes a silhouette, and white restores the look.</summary>
    public void ColorAllSprites(Colour tint)
    {
        foreach (var view in Views)
            view?.colour = tint;
    }

    void DrawBody(CharacterStats stats)
    {
        foreach (var (slot, part) in BodySlots)
            SetCharacterSprite(slot, ItemManager.GetBodyPartSprite(stats.race, part, stats.Variant(part)));
    }
}
