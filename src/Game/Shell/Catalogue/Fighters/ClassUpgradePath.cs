namespace Tarnwickfolk.Game;

/// <summary>A class's items for each slot, from the first to the best.</summary>
public sealed class ClassUpgradePath
{
    public const int DefaultHealthPerUpgrade = 25;

    public List<ApparelDefinition> armor = [];
    public List<ApparelDefinition> helmets = [];
    public List<ApparelDefinition> gloves = [];
    public List<ShieldDefinition> shields = [];
    public List<WeaponDefinition> weapons = [];
    public List<ApparelDefinition> pants = [];
    public List<ApparelDefinition> shoes = [];
    public int maxThrowables = CharacterStats.MaxThrowables;
    public int healthPerUpgrade = DefaultHealthPerUpgrade;

    public static int UpgradeValue(EquipmentDefinition? item) => item switch
    {
        ApparelDefinition apparel => apparel.armor,
        ShieldDefinition shield => shield.health,
        WeaponDefinition weapon => weapon.damage,
        _ => 0,
    };

    public IReadOnlyList<EquipmentDefinition> GetItems(EquipmentSlot slot) =>
        slot.Choose<IReadOnlyList<EquipmentDefinition>>(armor, helmets, gloves, shields, weapons, pants, shoes) ?? [];

    public bool Contains(EquipmentSlot slot, EquipmentDefinition? item) => GetStep(slot, item) > 0;

    /// <summary>The item's place on the path, counted from 1; 0 for no item or one that is not on it.</summary>
    public int GetStep(EquipmentSlot slot, EquipmentDefinition? item) => item is null ? 0 : GetItems(slot).PositionOf(item) + 1;

    /// <summary>The step after an item on the path; for any other, the first step that is better than it.</summary>
    public EquipmentDefinition? GetNext(EquipmentSlot slot, EquipmentDefinition? current) =>
        GetStep(slot, current) is > 0 and var step
            ? GetItems(slot).ElementAtOrDefault(step)
            : GetItems(slot).FirstOrDefault(item => UpgradeValue(item) > UpgradeValue(current));
}
