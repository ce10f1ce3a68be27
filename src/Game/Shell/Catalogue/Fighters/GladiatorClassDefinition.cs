namespace Tarnwickfolk.Game;

/// <summary>A way of fighting: how the weapon is held, what may be worn, and the upgrades that a career offers.</summary>
public sealed class GladiatorClassDefinition : ContentDefinition
{
    public const int DefaultMaxAttribute = 12;

    public string description = "";
    public WeaponStyle weaponStyle;
    public bool bluntWeapons;
    public string weaponLabel = "";
    public bool dualWield;

    /// <summary>Offered however few of the ordinary classes are.</summary>
    public bool locked;

    /// <summary>Never offered, nor are the items that only such classes use.</summary>
    public bool hidden;

    public ClassUpgradePath? upgradePath;
    public int maxStrength = DefaultMaxAttribute;
    public int maxEndurance = DefaultMaxAttribute;
    public SlotRule armor, head, gloves, shield, pants, shoes;

    public string Description => Loc.ContentOr(id + "/description", description);

    public string WeaponLabel => Loc.ContentOr(id + "/weapon", weaponLabel);

    /// <summary>The weapon slot has no rule: ask <see cref="ItemManager.IsAllowed"/>.</summary>
    public SlotRule GetRule(EquipmentSlot slot) => slot.Choose(armor, head, gloves, shield, default, pants, shoes);

    /// <summary>Whether the class may use a slot; written as the tier that it wears there.</summary>
    public readonly record struct SlotRule(bool allowed, EquipmentTier tier) : IContentValue<SlotRule>
    {
        public static SlotRule Read(DataNode node) => new(allowed: true, Binder.Read<EquipmentTier>(node));
    }
}
