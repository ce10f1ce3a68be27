/*
 * Prices the spy's five actions, rolls whether they succeed, and applies their effects to the
 * opponent's record. Name, Price, LevelNeeded and Success all work from an action's position in
 * SpyAction, while HasTarget tells whether it could achieve anything. The effect methods change
 * the records at once and return what was lost, without checking price, level or odds themselves,
 * so those checks belong before the call. For a theft, WorthStealing supplies the slots from which
 * one is handed to Steal.
 */
namespace Tarnwickfolk.Game;

/// <summary>The prices, odds and effects of the spy's actions.</summary>
public static class SpyRules
{
    /// <summary>A success value counts tenths.</summary>
    public const int PercentPerSuccess = 10;

    const int Tenths = 10;
    const int MaxAttribute = 99;
    const float InjuryShare = 0.2f;
    const float RumorShare = 0.1f;

    static readonly (int, int) AttributeLoss = (1, 3), RumorFame = (15, 30);

    /// <summary>
    /// Must keep the order of SpyAction, whose value is the index. The bonus falls as the level
    /// needed rises, so each action opens at a success of 5: 1 + 4 for damaged health, 5 + 0 for
    /// theft.
    /// </summary>
    static readonly (string Name, int Price, int Bonus)[] Actions =
    [
        ("Career/SpyActionDamageHealth", 20, 4),
        ("Career/SpyActionDamageAttributes", 25, 3),
        ("Career/SpyActionDestroyShield", 30, 2),
        ("Career/SpyActionSpreadRumors", 40, 1),
        ("CareerMenus/StealEquipment", 50, 0),
    ];

    public static string Name(SpyAction action) => Loc.Get(Actions[(int)action].Name);

    public static int Price(SpyAction action) => Actions[(int)action].Price;

    public static int LevelNeeded(SpyAction action) => (int)action + 1;

    public static int Success(SpyAction action, int level) => level + Actions[(int)action].Bonus;

    /// <summary>
    /// A success of 5 wins on the draws 0 to 4.
    /// </summary>
    public static bool Succeeds(int success) => Rng.Range(0, Tenths) < success;

    /// <summary>
    /// Attributes at 1 are no target, because Sap cannot take them lower.
    /// </summary>
    public static bool HasTarget(SpyAction action, CharacterStats opponent) => action switch
    {
        SpyAction.DamageAttributes => opponent.strength > 1 || opponent.endurance > 1,
        SpyAction.DestroyShield => opponent.shield is not null,
        _ => true,
    };

    /// <summary>Takes a fifth of his maximum health, and then a fifth of what is left.</summary>
    public static (int MaxHealthLost, int Wounds) Injure(CharacterStats opponent)
    {
        // From a maximum of 100, this takes 20 and sets health to 80; a fifth of 80 then leaves
        // 64, and the result is (20, 16).
        int lost = LoseMaxHealth(opponent, InjuryShare);
        opponent.health = Math.Max(1, opponent.maxHealth - Maths.Round(InjuryShare * opponent.maxHealth));
        return (lost, opponent.maxHealth - opponent.health);
    }

    public static (int StrengthLost, int EnduranceLost) Weaken(CharacterStats opponent) =>
        (Sap(ref opponent.strength), Sap(ref opponent.endurance));

    /// <summary>Rumours cost him a little of everything, and make the fight the talk of the town.</summary>
    public static (int MaxHealthLost, int StrengthLost, int EnduranceLost, int Fame) Demoralize(CharacterStats opponent)
    {
        int lost = LoseMaxHealth(opponent, RumorShare);
        var (strength, endurance) = Weaken(opponent);
        // The fame is only returned; nothing here adds it to the fight's reward.
        return (lost, strength, endurance, Dice.Roll(RumorFame));
    }

    /// <summary>Where the opponent has something from the gladiator's own upgrade path that is better than his.</summary>
    public static List<EquipmentSlot> WorthStealing(CharacterStats gladiator, CharacterStats opponent) =>
    [
        .. from slot in EquipmentSlots.All
           let own = UpgradeRules.GetEquipped(gladiator, slot)
           let prize = UpgradeRules.GetEquipped(opponent, slot)
           where ItemManager.GetClassEquipment(gladiator.gladiatorClass, slot).Contains(prize)
           where own is not { special: true } && ClassUpgradePath.UpgradeValue(prize) > ClassUpgradePath.UpgradeValue(own)
           select slot,
    ];

    /// <summary>Hands the opponent's item to the gladiator, and returns it.</summary>
    public static EquipmentDefinition? Steal(CharacterStats gladiator, CharacterStats opponent, EquipmentSlot slot)
    {
        // Read before the opponent's slot is overwritten below. The gladiator's old item is
        // replaced, not traded.
        var prize = UpgradeRules.GetEquipped(opponent, slot);
        gladiator.SetItem(slot, prize);
        opponent.SetItem(slot, Replacement(opponent, slot));
        return prize;
    }

    /// <summary>
    /// Leaves the opponent armed: his weapon becomes the step after the default one on his upgrade
    /// path, or the default itself without such a step. Slots not named here are left empty.
    /// </summary>
    static EquipmentDefinition? Replacement(CharacterStats opponent, EquipmentSlot slot)
    {
        var items = ItemManager.Instance;
        return slot switch
        {
            EquipmentSlot.Head => items.GetRandomHairstyle(),
            EquipmentSlot.Pants => items.database.pants.FirstOrDefault(),
            EquipmentSlot.Weapon => UpgradeRules.Path(opponent)?.GetNext(slot, items.DefaultWeapon) ?? items.DefaultWeapon,
            _ => null,
        };
    }

    static int LoseMaxHealth(CharacterStats opponent, float share)
    {
        int lost = Maths.Round(share * opponent.maxHealth);
        // The floor of 1 keeps the maximum usable as a divisor, as in BoutRules.Lead.
        opponent.health = opponent.maxHealth = Math.Max(1, opponent.maxHealth - lost);
        return lost;
    }

    /// <summary>
    /// Returns the real loss, not the roll: an attribute of 2 that rolls 3 stops at 1 and reports
    /// 1.
    /// </summary>
    static int Sap(ref int attribute)
    {
        int before = attribute;
        attribute = Math.Clamp(before - Dice.Roll(AttributeLoss), 1, MaxAttribute);
        return before - attribute;
    }
}
