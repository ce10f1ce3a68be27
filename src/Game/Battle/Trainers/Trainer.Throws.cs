/*
 * Runs the trainer's cycle of choosing, aiming, throwing and resting. OnFrame does nothing until
 * stateTimer runs out; it then throws what is in hand, or else lets Decide pick an item for
 * Prepare, or idles. The field consumable tells the two halves of the cycle apart, and each step
 * sets the timer for the next.
 */
namespace Tarnwickfolk.Game;

public sealed partial class Trainer
{
    const int EmptyHand = -1;
    const float AimSeconds = 0.4f;
    const float RetrySeconds = 5;
    const float GeneralStoneRange = 12;
    const float ThrowerStoneRange = 10;

    /// <summary>By type: what he throws, the most urgent first; how rarely he gestures instead; how long he then waits.</summary>
    static readonly (ConsumableType[] Items, int GestureOdds, float LeastWait, float MostWait)[] Habits =
    [
        ([ConsumableType.Wine, ConsumableType.Shield, ConsumableType.Stone], 3, 2, 4),
        ([ConsumableType.Stone], 4, 1.5f, 2.5f),
        ([ConsumableType.Wine], 2, 3, 5),
        ([ConsumableType.Shield], 2, 3, 5),
    ];

    int consumable = EmptyHand;
    float stateTimer;

    SceneObject rHand => field ??= Child("Torso/UpperArmLeft/LowerArmLeft/HandLeft");

    protected override void OnFrame()
    {
        // The timer stands still while he is not alive, so an item in hand waits until he is
        // switched on again.
        if (!alive || (stateTimer -= Clock.Delta) > 0)
            return;

        if (consumable != EmptyHand)
            Throw();
        else if (Decide() is { } item)
            Prepare(item);
        else
            Idle();
    }

    /// <summary>
    /// Gives 0 for an item his type does not throw, whatever is in stock, so that the HUD shows
    /// only what he can use.
    /// </summary>
    int OnOffer(ConsumableType item) => Array.IndexOf(Habits[(int)trainerType].Items, item) >= 0 ? stock[(int)item] : 0;

    ConsumableType? Decide()
    {
        foreach (var item in Habits[(int)trainerType].Items)
        {
            if (stock[(int)item] > 0 && IsCalledFor(item))
                return item;
        }

        return null;
    }

    /// <summary>
    /// Stones are judged by range alone; wine and shields also wait until none of their kind exists
    /// for the team. With 100 maximum health and 20 healed, wine is called for at 79 but not at 80.
    /// </summary>
    bool IsCalledFor(ConsumableType item) => item switch
    {
        ConsumableType.Stone => IsEnemyInRange(),
        _ when consumableManager.ConsumableExists(team, item) => false,
        ConsumableType.Wine => friend.GetHealth() < friend.cStats.maxHealth - healAmount,
        _ => !friend.GetHasShield(),
    };

    /// <summary>
    /// The general reaches 12 anywhere, while the stone thrower needs the enemy within 10 and on
    /// the trainer's own half, which is positive X for the first side.
    /// </summary>
    bool IsEnemyInRange()
    {
        var distance = Math.Abs(enemy.Position.X - Position.X);
        var isOnHisHalf = team == Side.One ? enemy.Position.X > 0 : enemy.Position.X < 0;
        return trainerType == TrainerType.General ? distance < GeneralStoneRange : distance < ThrowerStoneRange && isOnHisHalf;
    }

    void Prepare(ConsumableType item)
    {
        consumable = consumableManager.EquipConsumable(item, item == ConsumableType.Stone ? enemyTeam : team, rHand, shield);
        battleHUD.UpdateTrainerInventoryItem(team, item, --stock[(int)item]);
        // When nothing could be equipped he tries again after 5 seconds; otherwise he aims for 0.4
        // and then throws.
        stateTimer = consumable == EmptyHand ? RetrySeconds : AimSeconds;
        if (consumable != EmptyHand)
            Animate("Prep5");
    }

    void Throw()
    {
        Animate("Att5");
        consumableManager.ThrowConsumable(consumable);
        consumable = EmptyHand;
        Rest();
    }

    void Idle()
    {
        if (Rng.OneIn(Habits[(int)trainerType].GestureOdds))
            Animate(emperor ? "Drink" : "Cheer");
        Rest();
    }

    void Rest() => stateTimer = Rng.Range(Habits[(int)trainerType].LeastWait, Habits[(int)trainerType].MostWait);
}
