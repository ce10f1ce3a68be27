/*
 * Decides what an army does while the computer leads it. DecideNewGoal scores the goals and starts
 * the best, which sets a destination and, through Begin or BeginRound, the goal. From there
 * OnFrame moves things on when a timer runs out, and OnArrival when the march ends, until a new
 * goal is due. A loaded order suspends the frame logic until OnStep has taken it up.
 */
namespace Tarnwickfolk.Game;

/// <summary>Leads an army whenever the player does not: it chooses a goal, follows it, and then chooses again.</summary>
public sealed partial class ArmyAI : Component
{
    // Squared: within it an enemy is spotted, and a chase is never given up.
    const float NearbyEnemyMinSqrMagnitude = 5 * 5;
    const float LeastLookoutSeconds = 1, MostLookoutSeconds = 3;

    /// <summary>
    /// Counts down only while waiting, attacking or pausing on guard; other marches end by arrival.
    /// </summary>
    float goalDurationTimer;
    /// <summary>
    /// The squared distance to the quarry when the chase was last begun or renewed.
    /// </summary>
    float goalSqrMagnitude;
    float nearbyEnemyCheckTimer = 3;

    /// <summary>What an army is about.</summary>
    public enum Goal { Wait, Recruit, Guard, Attack, Conquer }

    public Goal goal { get; private set; }

    Army Army => field ??= Get<Army>();

    WarMapManager Map => field ??= Scene.Get<WarMapManager>();

    public void Wait()
    {
        Begin(Goal.Wait);
        Army.StopMoving();
    }

    public void DecideNewGoal()
    {
        // An army off the map keeps its goal and gets no destination.
        if (!Army.spawned)
            return;

        var scores = GoalScores.DrawWhims().Weigh(Army.Faction, Map.FactionTownCount(Army.faction), Army.GetUnitCount(), goal);
        switch (scores.Best)
        {
            case Goal.Recruit: Recruit(); break;
            case Goal.Guard: Guard(); break;
            case Goal.Attack: Attack(); break;
            case Goal.Conquer: Conquer(); break;
        }
    }

    public void AttackArmy(Army target)
    {
        Army.SetArmyAsDestination(target);
        goalSqrMagnitude = SquaredDistanceTo(target);
        Begin(Goal.Attack);
    }

    public void ConquerTown(Town town) => MarchOn(town, Goal.Conquer);

    protected override void OnEnabled() => Army.reachedDestination += OnArrival;

    protected override void OnDisabled() => Army.reachedDestination -= OnArrival;

    protected override void OnFrame()
    {
        // With the clock stopped, a timer already at zero would still set off a new decision, so
        // the frame is skipped.
        if (HasLoadedOrder || Clock.Delta == 0)
            return;

        if (goal is Goal.Attack or Goal.Guard)
            WatchForEnemies();

        bool isTimed = goal is Goal.Wait or Goal.Attack || (goal == Goal.Guard && goalPaused);
        if (!isTimed || (goalDurationTimer -= Clock.Delta) > 0)
            return;

        // Calling AttackArmy again on the same quarry renews the timer and measures the distance
        // afresh, so the limit for the next check follows the chase.
        if (goal == Goal.Guard)
            ContinueGuard();
        else if (goal == Goal.Attack && Army.targetArmy is { } quarry && IsWorthChasing(quarry))
            AttackArmy(quarry);
        else
            DecideNewGoal();
    }

    void Recruit() => MarchOn(Map.GetClosestFactionTownToPosition(Army.faction, Position), Goal.Recruit);

    void Conquer() => MarchOn(Map.GetClosestEnemyTownFromPosition(Army.faction, Position), Goal.Conquer);

    void Attack()
    {
        if (Map.GetClosestEnemyArmyFromPosition(Army.faction, Position) is { } enemy)
            AttackArmy(enemy);
        else
            DecideNewGoal();
    }

    void MarchOn(Town? town, Goal purpose)
    {
        // With no such town to march to, the goals are scored again with newly drawn whims.
        if (town is null)
        {
            DecideNewGoal();
            return;
        }

        Army.SetTownAsDestination(town);
        Begin(purpose);
    }

    /// <summary>
    /// Restarts the timer even when the goal stays the same.
    /// </summary>
    void Begin(Goal next) => (goal, goalDurationTimer) = (next, RandomDurationTimer(next));

    static float RandomDurationTimer(Goal goal) => goal switch
    {
        Goal.Wait => Rng.Range(0.2f, 3),
        Goal.Guard => Rng.Range(1f, 5),
        Goal.Attack => Rng.Range(3f, 6),
        _ => Rng.Range(5f, 10),
    };

    void WatchForEnemies()
    {
        if ((nearbyEnemyCheckTimer -= Clock.Delta) > 0)
            return;

        nearbyEnemyCheckTimer = Rng.Range(LeastLookoutSeconds, MostLookoutSeconds);
        // Only the nearest enemy is considered. The present target is left out, since attacking it
        // again would reset the chase's distance and timer.
        if (Map.GetClosestEnemyArmyFromPosition(Army.faction, Position) is { } enemy
            && enemy != Army.targetArmy
            && SquaredDistanceTo(enemy) <= NearbyEnemyMinSqrMagnitude)
        {
            Army.iconAnim.EnemySpotted();
            AttackArmy(enemy);
        }
    }

    /// <summary>
    /// A chase goes on unless the quarry has gained ground. Begun at distance 8, the limit is 64,
    /// so a quarry now 9 away (81) is let go. Begun at 3, the limit is 25 rather than 9, so one at
    /// 4 (16) is still followed.
    /// </summary>
    bool IsWorthChasing(Army quarry) => SquaredDistanceTo(quarry) <= MathF.Max(goalSqrMagnitude, NearbyEnemyMinSqrMagnitude);

    float SquaredDistanceTo(Army other) => Vector3.DistanceSquared(Position, other.Position);

    void OnArrival()
    {
        // Recruits are taken on before Wait replaces the goal that calls for them.
        if (goal == Goal.Recruit)
            TakeOnRecruits();

        if (goal == Goal.Guard)
            PauseGuard();
        else if (goal != Goal.Wait)
            Wait();
    }

    void TakeOnRecruits()
    {
        Army.Faction.AddRecruitsToArmy(Army, Army.Faction.power);
        // The computer also leads armies of the player's own faction, and their recruits change
        // the figures on show.
        if (Army.faction == Map.PlayerFaction)
            Map.UpdatePlayerHUD();
    }
}
