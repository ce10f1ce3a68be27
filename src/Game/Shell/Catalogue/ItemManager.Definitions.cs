/*
 * Answers questions about races, classes and items from the definition passed in, so these methods
 * are static and need no loaded manager. A null definition is a normal argument: each method turns
 * it into a fallback such as 0, null, a placeholder name or an empty list.
 */
namespace Tarnwickfolk.Game;

// Questions about a definition that may be missing, which need no catalogue.
public sealed partial class ItemManager
{
    const string NoName = "Null";

    public static int GetLengthOf(RaceDefinition? race, RacePart part) => race?.GetBodyPart(part).Length ?? 0;

    public static int GetNameCount(RaceDefinition? race) => race?.names.Length ?? 0;

    /// <summary>
    /// Rng.Range leaves out its upper end, so three variants give 0 to 2. With no race or no
    /// variants the answer is still 0, which GetBodyPartSprite turns into null.
    /// </summary>
    public static int GetRandomBodyPart(RaceDefinition? race, RacePart part) =>
        GetLengthOf(race, part) is > 0 and var count ? Rng.Range(0, count) : 0;

    public static Sprite? GetBodyPartSprite(RaceDefinition? race, RacePart part, int variant) =>
        race?.GetBodyPart(part).ElementAtOrDefault(variant);

    public static string GetRandomName(RaceDefinition? race) => race?.names.PickOne() ?? NoName;

    public static string GetCharacterName(RaceDefinition? race, int index) => race?.names.ElementAtOrDefault(index) ?? NoName;

    public static string GetNameOfRace(RaceDefinition? race) => race?.DisplayName ?? Loc.Get("Item/UnknownRace");

    public static string GetGladiatorClassName(GladiatorClassDefinition? gladiatorClass) =>
        gladiatorClass?.DisplayName ?? Loc.Get("Item/NoClass");

    public static string GetItemName(EquipmentDefinition? item) => item?.DisplayName ?? Loc.Get("Item/None");

    public static Sprite? GetSprite(EquipmentDefinition? item) => item?.sprite;

    public static bool IsHairstyle(EquipmentDefinition? item) => item is { category: EquipmentCategory.Hairstyle };

    /// <summary>
    /// The weapon slot must pass before the rule is read, because GetRule gives it a default rule,
    /// which allows nothing. A missing class forbids nothing.
    /// </summary>
    public static bool IsAllowed(GladiatorClassDefinition? gladiatorClass, EquipmentSlot slot) =>
        slot == EquipmentSlot.Weapon || gladiatorClass is null || gladiatorClass.GetRule(slot).allowed;

    /// <summary>
    /// The default stands in only for a missing class; an authored maximum of 0 is kept.
    /// </summary>
    public static int GetMaxAttribute(GladiatorClassDefinition? gladiatorClass, FighterAttribute attribute) =>
        (attribute == FighterAttribute.Strength ? gladiatorClass?.maxStrength : gladiatorClass?.maxEndurance)
        ?? GladiatorClassDefinition.DefaultMaxAttribute;

    /// <summary>The class's upgrades for a slot that it may use, from the weakest to the best.</summary>
    public static IReadOnlyList<EquipmentDefinition> GetClassEquipment(
        GladiatorClassDefinition? gladiatorClass, EquipmentSlot slot) =>
        gladiatorClass?.upgradePath is { } path && IsAllowed(gladiatorClass, slot) ? path.GetItems(slot) : [];
}
