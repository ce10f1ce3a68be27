/*
 * Runs the computer's fighter from frame to frame. SetAIBehaviour sets the two traits that weight
 * his dice, and Freeze(false) starts the timers for behaviour, movement and action. OnFrame then
 * lets Decide act on whichever are due, or HoldPosition if his squad has him wait, and calls
 * KeepHopping last, so that a move just chosen begins in the same frame.
 */
namespace Tarnwickfolk.Game;

/// <summary>Plays a fighter for the computer, on three timers and on dice rolled against his wits and his temper.</summary>
public sealed partial class BattleAI : Component
{
    public const int maxBehaviourValue = 10;

    // Nothing is decided before he is first unfrozen.
    const float Dormant = 99;
    const float BehaviourInterval = 0.3f;

    float behaviourTimer = Dormant;
    float moveDecTimer = Dormant;
    float actionTimer = Dormant;

    public int aggressiveness { get; private set; } = 5;

    public int intelligence { get; private set; } = 7;

    CharacterMaster cMaster => field ??= Get<CharacterMaster>();

    CharacterMaster? enemy => cMaster.enemy;

    public void SetAIBehaviour(int newIntelligence, int newAggressiveness) =>
        (intelligence, aggressiveness) = (OnScale(newIntelligence), OnScale(newAggressiveness));

    public void Freeze(bool freeze)
    {
        const float OpeningMoveSeconds = 1;
        const int WaitsFirstOneIn = 3;

        // The sharper he is, the sooner he may strike first.
        const float SoonestFirstAction = 0.1f, LatestFirstAction = 1.2f, FirstActionPerWit = 0.1f;
        moving = false;
        // Freezing stops his hops but leaves the timers as they stand; unfreezing gives all three
        // new values.
        if (freeze)
            return;

        behaviourTimer = BehaviourInterval;
        // Wits of 7 put the latest first action at 1.2 - 0.7 = 0.5 seconds, and wits of 10 at 0.2,
        // still above the soonest.
        actionTimer = Rng.Range(SoonestFirstAction, LatestFirstAction - FirstActionPerWit * intelligence);
        var heading = HeadingByTemper();
        if (Rng.OneIn(WaitsFirstOneIn))
            Dither();
        else
            Move(heading, OpeningMoveSeconds);
    }

    /// <summary>Decides on a move and an action at once.</summary>
    public void ResetActionAndMovement()
    {
        const float FirstLookSeconds = 0.5f;
        behaviourTimer = FirstLookSeconds;
        if (enemy is null)
            return;

        DecideMovement(enemy);
        DecideAction(enemy);
    }

    protected override void OnFrame()
    {
        // Returning here also halts the timers. Outside a team battle he carries on against a dead
        // enemy.
        if (enemy is null || (BattleTeams.TeamBattle && !enemy.IsAlive))
        {
            moving = false;
            return;
        }

        if (IsEngaged)
            Decide(enemy);
        else
            HoldPosition(enemy);
        KeepHopping();
    }

    /// <summary>
    /// Delays elsewhere subtract a tenth of a second per point of wits, so a value above 10 could
    /// push their latest time below their soonest.
    /// </summary>
    static int OnScale(int value) => Math.Clamp(value, 1, maxBehaviourValue);

    static bool Roll(int trait) => Rng.Range(0, maxBehaviourValue + 1) < trait;

    /// <summary>
    /// Takes this frame off the timer but does not restart it. The caller must set it again, or it
    /// stays due in the next frame.
    /// </summary>
    static bool IsDue(ref float timer) => (timer -= Clock.Delta) < 0;

    static bool IsStriking(CharacterMaster fighter) => fighter.IsAttacking || fighter.IsPrepping;

    void Decide(CharacterMaster foe)
    {
        if (IsDue(ref behaviourTimer))
            CheckBehaviour(foe);
        if (IsDue(ref moveDecTimer))
            DecideMovement(foe);
        if (IsDue(ref actionTimer))
            DecideAction(foe);
    }

    float DistanceTo(CharacterMaster foe) => cMaster.GapTo(foe);
}
