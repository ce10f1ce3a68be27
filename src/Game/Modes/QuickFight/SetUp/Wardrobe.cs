/*
 * Turns a category of the customisation page into a list of pieces, each with its picture, its
 * texts, whether it is worn and an action that gives it to the fighter. PiecesFor picks the
 * builder for the category; the menu then finds the worn piece, steps from it and calls Wear on
 * the one it lands on. The actions hold on to the fighter passed in, so wearing a piece changes
 * that very object. Equipment goes through Equip, which settles conflicts between weapon and
 * shield.
 */
namespace Tarnwickfolk.Game;

/// <summary>Lists what a Quick Fight's fighter may be given, and keeps his weapon and shield fit for each other.</summary>
public sealed class Wardrobe
{
    /// <summary>
    /// Bounds both the levels offered here and the clamp in SetPlayerOneAsHSChar, so the two stay
    /// in step.
    /// </summary>
    public const int MaxAttribute = 10;

    public required Sprite noShieldSprite, strengthSprite, enduranceSprite;

    /// <summary>
    /// The spread builds the whole list at once, so IsWorn is a snapshot: after a Wear, ask for a
    /// new list before searching for the worn piece.
    /// </summary>
    public List<Piece> PiecesFor(CharacterStats fighter, PieceCategory category) => [.. category switch
    {
        PieceCategory.Head => Heads(fighter),
        PieceCategory.Helmet => Equipment(fighter, EquipmentSlot.Head),
        PieceCategory.Armor => Equipment(fighter, EquipmentSlot.Armor),
        PieceCategory.Weapon => Equipment(fighter, EquipmentSlot.Weapon),
        PieceCategory.Shield => Equipment(fighter, EquipmentSlot.Shield),
        PieceCategory.Gloves => Equipment(fighter, EquipmentSlot.Gloves),
        PieceCategory.Pants => Equipment(fighter, EquipmentSlot.Pants),
        PieceCategory.Shoes => Equipment(fighter, EquipmentSlot.Shoes),
        PieceCategory.Strength => Levels(strengthSprite, Loc.Get("QuickFight/Strength"), Loc.Get("QuickFight/ImprovesAttack"),
            fighter.strength, level => fighter.strength = level),
        PieceCategory.Endurance => Levels(enduranceSprite, Loc.Get("QuickFight/Endurance"), Loc.Get("QuickFight/ImprovesDefense"),
            fighter.endurance, level => fighter.endurance = level),
        _ => Colours(fighter),
    }];

    /// <summary>
    /// The heads of all races form one list, but Number restarts with each race: after a race of
    /// three heads, the next race's first stands fourth and is numbered 1.
    /// </summary>
    static IEnumerable<Piece> Heads(CharacterStats fighter) =>
        from race in ItemManager.Instance.Races
        from head in Enumerable.Range(0, ItemManager.GetLengthOf(race, RacePart.Head))
        select new Piece(
            ItemManager.GetBodyPartSprite(race, RacePart.Head, head),
            Loc.Get("QuickFight/HeadName", ItemManager.GetNameOfRace(race), head + 1),
            Loc.Get("QuickFight/JustAHead"),
            fighter.race == race && fighter.head == head,
            () => Become(fighter, race, head))
        { Number = head + 1 };

    /// <summary>
    /// Level n stands at index n - 1, and a current value outside 1 to 10 leaves no piece marked as
    /// worn.
    /// </summary>
    static IEnumerable<Piece> Levels(Sprite sprite, string name, string stat, int current, Action<int> set) =>
        Enumerable.Range(1, MaxAttribute).Select(level => new Piece(sprite, name, stat, level == current, () => set(level)));

    /// <summary>
    /// A fighter without a colour counts as wearing the default, so one swatch is still marked.
    /// </summary>
    static IEnumerable<Piece> Colours(CharacterStats fighter) => ItemColors.All.Select(colour => new Piece(
        ItemManager.Instance.database.itemColorSwatch?.sprite,
        colour.DisplayName,
        Loc.Get("QuickFight/ColorsClothAndPaint"),
        colour == (fighter.itemColor ?? ItemColors.Default),
        () => fighter.itemColor = colour)
    { Dye = colour });

    /// <summary>
    /// Also rolls a name, torso and upper arm from the race, so going to another head and back need
    /// not restore the earlier ones.
    /// </summary>
    static void Become(CharacterStats fighter, RaceDefinition race, int head)
    {
        (fighter.race, fighter.head, fighter.name) = (race, head, ItemManager.GetRandomName(race));
        fighter.torso = ItemManager.GetRandomBodyPart(race, RacePart.Torso);
        fighter.upperArm = ItemManager.GetRandomBodyPart(race, RacePart.UpperArm);
    }

    // Of a shield and a weapon that needs both hands, the one chosen last stays.
    static void Equip(CharacterStats fighter, EquipmentSlot slot, EquipmentDefinition? item)
    {
        fighter.SetItem(slot, item);
        // Tested once the new item is in place, so that it judges the pair as it would be worn;
        // without a shield there is nothing to settle.
        if (fighter.shield is null || ItemManager.IsAllowed(fighter.EquippedWeapon?.weaponClass, EquipmentSlot.Shield))
            return;

        if (slot == EquipmentSlot.Weapon)
            fighter.shield = null;
        else if (slot == EquipmentSlot.Shield)
            fighter.weapon = ItemManager.Instance.DefaultWeapon;
    }

    static string StatOf(EquipmentSlot slot, EquipmentDefinition? item)
    {
        int value = ClassUpgradePath.UpgradeValue(item);
        // Multiplication binds tighter than ??, so without a shield the doubled radius is null and
        // becomes 0, while a radius of 0.4 is passed on as 0.8.
        return slot switch
        {
            EquipmentSlot.Weapon => Loc.Get("QuickFight/StatWeapon", value, (item as WeaponDefinition)?.range ?? 0),
            EquipmentSlot.Shield => Loc.Get("QuickFight/StatShield", value, 2 * (item as ShieldDefinition)?.radius ?? 0),
            _ => Loc.Get("QuickFight/StatArmor", value),
        };
    }

    /// <summary>
    /// Only the shield slot has a fallback picture for an item without a sprite; elsewhere the
    /// sprite stays null.
    /// </summary>
    IEnumerable<Piece> Equipment(CharacterStats fighter, EquipmentSlot slot) =>
        ItemManager.Instance.GetNonSecretEquipment(slot).Select(item => new Piece(
            ItemManager.GetSprite(item) ?? (slot == EquipmentSlot.Shield ? noShieldSprite : null),
            ItemManager.GetItemName(item),
            StatOf(slot, item),
            item == fighter.GetItem(slot),
            () => Equip(fighter, slot, item)));
}
