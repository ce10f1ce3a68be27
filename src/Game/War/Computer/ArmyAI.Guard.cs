/*
 * Keeps an army patrolling round its faction's towns. Each arrival leads to PauseGuard, and when
 * that pause runs out OnFrame calls ContinueGuard, which uses up the sub-steps, then the steps,
 * and then chooses a new goal.
 */
namespace Tarnwickfolk.Game;

public sealed partial class ArmyAI
{
    const float GuardRadius = 4;
    const int MostGuardSteps = 2, MostLaterSubSteps = 4;
    const int OneHaltIn = 3;

    // A round of guard visits some centres (steps), and some points around each (sub-steps).
    Vector3 goalPosition;
    int goalSteps, goalSubSteps;
    bool goalPaused;

    void Guard()
    {
        SetRandomPositionToGuard();
        BeginRound();
    }

    void GuardPosition(Vector3 position)
    {
        BeginRound();
        Army.SetPositionAsDestination(goalPosition = position);
    }

    /// <summary>
    /// The upper bound is exclusive, so each count is 0, 1 or 2.
    /// </summary>
    void BeginRound() =>
        (goal, goalSteps, goalSubSteps) = (Goal.Guard, Rng.Range(0, MostGuardSteps + 1), Rng.Range(0, MostGuardSteps + 1));

    /// <summary>
    /// About one halt in three lasts 1 to 5 seconds; otherwise the zero timer sends the army on at
    /// the next running frame.
    /// </summary>
    void PauseGuard() => (goalPaused, goalDurationTimer) = (true, Rng.OneIn(OneHaltIn) ? RandomDurationTimer(Goal.Guard) : 0);

    void ContinueGuard()
    {
        if (goalSubSteps > 0)
        {
            goalSubSteps--;
            SetRandomSubPositionToGuard();
        }
        else if (goalSteps > 0)
        {
            (goalSteps, goalSubSteps) = (goalSteps - 1, Rng.Range(0, MostLaterSubSteps + 1));
            SetRandomPositionToGuard();
        }
        else
        {
            DecideNewGoal();
        }
        goalPaused = false;
    }

    void SetRandomPositionToGuard()
    {
        // Without a town, the army guards where it stands.
        goalPosition = Map.GetRandomFactionTown(Army.faction)?.Position ?? Position;
        SetRandomSubPositionToGuard();
    }

    void SetRandomSubPositionToGuard()
    {
        var offset = GuardRadius * Rng.InsideCircle();
        Army.SetPositionAsDestination(goalPosition + new Vector3(offset.X, 0, offset.Y));
    }
}
