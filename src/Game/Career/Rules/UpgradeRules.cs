/*
 * Answers one set of questions for two kinds of upgrade: items, whose next step comes from the
 * class's upgrade path, and javelins, attributes and health, which are numbers on the gladiator's
 * record. SlotOf makes that split, and the other methods branch on it or on the enum's order.
 * Nothing is kept here, so each answer follows the record as it stands, and Apply alone changes
 * it. Apply checks neither CanBuy nor the price, so both have to be settled before the call.
 */
namespace Tarnwickfolk.Game;

/// <summary>Which upgrades a gladiator can buy, what they cost and what they make of him.</summary>
public static class UpgradeRules
{
    const int JavelinPrice = 10;

    /// <summary>Null for an upgrade that is no item.</summary>
    public static EquipmentSlot? SlotOf(Upgrade upgrade) => upgrade < Upgrade.Javelin ? (EquipmentSlot)upgrade : null;

    /// <summary>
    /// Null for a gladiator without a class, who is then offered no items, has a javelin limit of 0
    /// and gains the default health.
    /// </summary>
    public static ClassUpgradePath? Path(CharacterStats gladiator) => gladiator.gladiatorClass?.upgradePath;

    /// <summary>An empty hand counts as holding the default weapon.</summary>
    public static EquipmentDefinition? GetEquipped(CharacterStats gladiator, EquipmentSlot slot) =>
        slot == EquipmentSlot.Weapon ? gladiator.EquippedWeapon : gladiator.GetItem(slot);

    public static EquipmentDefinition? GetUpgradeItem(CharacterStats gladiator, Upgrade upgrade) =>
        SlotOf(upgrade) is { } slot ? Path(gladiator)?.GetNext(slot, GetEquipped(gladiator, slot)) : null;

    public static int GetUpgradeAmount(CharacterStats gladiator, Upgrade upgrade) => upgrade switch
    {
        < Upgrade.Javelin => 0,
        Upgrade.MaxHealth => Path(gladiator)?.healthPerUpgrade ?? ClassUpgradePath.DefaultHealthPerUpgrade,
        _ => 1,
    };

    /// <summary>
    /// Strength, endurance and health have no item, so passing on GetUpgradeItem's null for them
    /// gives 0.
    /// </summary>
    public static int Price(Upgrade upgrade, EquipmentDefinition? item) =>
        upgrade == Upgrade.Javelin ? JavelinPrice : item?.price ?? 0;

    /// <summary>Whether his class leaves the upgrade open to him at all.</summary>
    public static bool SuitsClass(CharacterStats gladiator, Upgrade upgrade) =>
        SlotOf(upgrade) is not { } slot || ItemManager.IsAllowed(gladiator.gladiatorClass, slot);

    public static bool CanBuy(CharacterStats gladiator, Upgrade upgrade)
    {
        if (SlotOf(upgrade) is { } slot)
        {
            // Wearing a special item closes the slot to buying, while an empty slot passes that
            // test.
            return SuitsClass(gladiator, upgrade)
                && GetEquipped(gladiator, slot) is not { special: true }
                && GetUpgradeItem(gladiator, upgrade) is not null;
        }

        // Strength at 9 of 10 can be bought and at 10 of 10 can't; health has a null limit and
        // stays open.
        var (reached, limit) = Progress(gladiator, upgrade);
        return limit is null || reached < limit;
    }

    /// <summary>How far he has come, and how far he can go; health has no limit.</summary>
    public static (int Reached, int? Limit) Progress(CharacterStats gladiator, Upgrade upgrade)
    {
        var path = Path(gladiator);
        if (SlotOf(upgrade) is { } slot)
            return (path?.GetStep(slot, GetEquipped(gladiator, slot)) ?? 0, path?.GetItems(slot).Count ?? 0);

        return upgrade switch
        {
            Upgrade.Javelin => (gladiator.throwables, path?.maxThrowables ?? 0),
            Upgrade.Strength => (gladiator.strength, LimitOf(FighterAttribute.Strength)),
            Upgrade.Endurance => (gladiator.endurance, LimitOf(FighterAttribute.Endurance)),
            _ => (gladiator.maxHealth, null),
        };

        int LimitOf(FighterAttribute attribute) => ItemManager.GetMaxAttribute(gladiator.gladiatorClass, attribute);
    }

    public static void Apply(CharacterStats gladiator, Upgrade upgrade)
    {
        int amount = GetUpgradeAmount(gladiator, upgrade);
        switch (upgrade)
        {
            case Upgrade.Javelin: gladiator.throwables += amount; break;
            case Upgrade.Strength: gladiator.strength += amount; break;
            case Upgrade.Endurance: gladiator.endurance += amount; break;
            case Upgrade.MaxHealth:
                gladiator.maxHealth += amount;
                // Both rise together, so a wound keeps its size: with an amount of 10, 60 of 100
                // becomes 70 of 110.
                gladiator.health += amount;
                break;
            default: gladiator.SetItem((EquipmentSlot)upgrade, GetUpgradeItem(gladiator, upgrade)); break;
        }
    }
}
