/*
 * Fills a card with one upgrade and works out its price. SetItem serves equipment and SetUpgrade
 * serves plain amounts; both go through SetUp for the price, the shared labels and the layout,
 * then write their own figure and show the picture. The price stays from the last of these calls,
 * so a caller must fill the card before reading it. FitText and TierText depend only on their
 * arguments and the language, not on a card.
 */
namespace Tarnwickfolk.Game;

/// <summary>Presents one upgrade: an item with its rating and its gain over the gladiator's own, or an amount.</summary>
public sealed partial class ItemCard : TwoSidedCard
{
    const int NameWidth = 7;

    /// <summary>From here on, scripts are written without spaces and in characters twice as wide.</summary>
    const char FirstEastAsian = '\u2E80';
    const int EastAsianAllowance = 5;

    public required Label nameText, statText, categoryText, statDescText, differenceText;

    /// <summary>Where the rating ends when the gain stands beside it.</summary>
    public float ratingEdge;

    /// <summary>In gold, of what is shown.</summary>
    public int price { get; private set; }

    /// <summary>
    /// Anything without a tier, a missing item included, falls to the light text.
    /// </summary>
    public static string TierText(EquipmentDefinition? item, bool isShield) =>
        ((item as ApparelDefinition)?.tier ?? (item as ShieldDefinition)?.tier) switch
        {
            EquipmentTier.Heavy => Loc.Get(isShield ? "Card/HeavyShield" : "Card/HeavyArmor"),
            EquipmentTier.Medium => Loc.Get(isShield ? "Card/MediumShield" : "Card/MediumArmor"),
            _ => Loc.Get(isShield ? "Card/LightShield" : "Card/LightArmor"),
        };

    /// <summary>Breaks a name once: at the first space past a width, or in the middle of a script without spaces.</summary>
    public static string FitText(string text, int width)
    {
        // Each character counts double. At width 7 the limit is 12, so 6 characters stay whole,
        // while 7 count as 14 and are split after the fourth. Empty text does not match the
        // pattern.
        if (text is [>= FirstEastAsian, ..] && !text.Contains(' ') && 2 * text.Length > width + EastAsianAllowance)
            return text.Insert((text.Length + 1) / 2, "\n");

        // At width 7 the search starts at index 8, so "Wooden Round Shield" breaks at the space at
        // 12. The length test keeps the start of the search within the text.
        return text.Length > width && text.IndexOf(' ', width + 1) is >= 0 and var space ? text.Insert(space, "\n") : text;
    }

    public void SetItem(EquipmentSlot slot, EquipmentDefinition? item, ItemColor? itemColor)
    {
        int value = ClassUpgradePath.UpgradeValue(item);
        // Measured against what the gladiator wears in that slot now: a value of 12 over his 9
        // shows (+3).
        int own = ClassUpgradePath.UpgradeValue(UpgradeRules.GetEquipped(GameMaster.Instance.cPlayerStats, slot));
        var (category, measure) = Describe(slot, item);
        // The cast relies on each slot having the same number as its upgrade.
        SetUp((Upgrade)slot, item, ItemManager.GetItemName(item), category, measure);
        statText.text = item is WeaponDefinition { DualWield: true } ? Loc.Figures($"{value} x2") : Loc.Figure(value);
        differenceText.text = Loc.Figures($"(+{value - own})");
        ShowItem(slot, item, itemColor);
    }

    public void SetUpgrade(Upgrade type, int amount)
    {
        // Maximum health is the fallback, so a new kind of upgrade would be labelled as health
        // until it has an arm here.
        var (name, category, measure) = type switch
        {
            Upgrade.Javelin => ("Card/Javelin", "Card/Throwable", "Card/Amount"),
            Upgrade.Strength => ("Card/Strength", "Card/Attribute", "Card/Increase"),
            Upgrade.Endurance => ("Card/Endurance", "Card/Attribute", "Card/Increase"),
            _ => ("Card/MaxHealth", "Card/Health", "Card/Increase"),
        };
        SetUp(type, item: null, Loc.Get(name), Loc.Get(category), Loc.Get(measure));
        statText.text = Loc.Figures($"+{amount}");
        ShowUpgrade(type);
    }

    /// <summary>
    /// The order of the arms matters: a weapon whose class has no label falls to the plain name,
    /// and hairstyles are caught before they would be given an armour tier.
    /// </summary>
    static (string Category, string Measure) Describe(EquipmentSlot slot, EquipmentDefinition? item) => slot switch
    {
        EquipmentSlot.Weapon when item is WeaponDefinition { weaponClass: { weaponLabel.Length: > 0 } ofClass } =>
            (Loc.Get("Card/WeaponType", ofClass.WeaponLabel), Loc.Get("Card/Damage")),
        EquipmentSlot.Weapon => (Loc.Get("Card/Weapon"), Loc.Get("Card/Damage")),
        EquipmentSlot.Shield => (TierText(item, isShield: true), Loc.Get("Card/Resistance")),
        _ when ItemManager.IsHairstyle(item) => (Loc.Get("Card/Hairstyle"), Loc.Get("ItemCard/ArmorRating")),
        _ => (TierText(item, isShield: false), Loc.Get("ItemCard/ArmorRating")),
    };

    void SetUp(Upgrade type, EquipmentDefinition? item, string name, string category, string measure)
    {
        bool isItem = UpgradeRules.SlotOf(type) is not null;
        price = UpgradeRules.Price(type, item);
        (nameText.text, categoryText.text, statDescText.text) = (FitText(name, NameWidth), category, measure);
        differenceText.Object.Shown = isItem;
        TextAnchors.SetAnchor(statText, isItem ? TextAlignment.Right : TextAlignment.Centre);
        // A rating ends at ratingEdge to leave room for the gain; an amount stands alone in the
        // centre. Both are set each time because the card is reused.
        statText.Object.LocalPosition = statText.Object.LocalPosition with { X = isItem ? ratingEdge : 0 };
    }
}
