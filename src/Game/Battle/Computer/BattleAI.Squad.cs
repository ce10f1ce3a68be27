/*
 * Lets a squad hold the fighter at a place until it sends him in. While IsEngaged is false,
 * OnFrame calls HoldPosition instead of Decide, so he shuffles about holdX and throws from afar,
 * and behaviourTimer stands still. Both modes share moveDecTimer and actionTimer.
 */
namespace Tarnwickfolk.Game;

public sealed partial class BattleAI
{
    float holdX;

    /// <summary>False only while his squad has him wait.</summary>
    public bool IsEngaged { get; private set; } = true;

    /// <summary>Sends him into the fight at once, or has him wait at a place.</summary>
    public void SetSquadOrder(bool engaged, float placeX)
    {
        const float SoonestOnOrder = 0.1f, LatestOnOrder = 0.4f;
        // Only the change from waiting to fighting hurries him, so repeating an order does not
        // restart his timers.
        if (engaged && !IsEngaged)
        {
            // The smaller value wins: 2 seconds left and a roll of 0.3 give 0.3, while 0.05 left
            // stays 0.05.
            var firstAction = Math.Min(actionTimer, Rng.Range(SoonestOnOrder, LatestOnOrder));
            (moveDecTimer, behaviourTimer, actionTimer) = (0, 0, firstAction);
        }

        (IsEngaged, holdX) = (engaged, placeX);
    }

    public void LeaveSquad() => IsEngaged = true;

    void HoldPosition(CharacterMaster foe)
    {
        if (IsDue(ref moveDecTimer))
            KeepPlace();
        if (IsDue(ref actionTimer))
            actionTimer = SupportFromAfar(foe);
    }

    void KeepPlace()
    {
        // Without slack he would hop to and fro over the exact spot. With holdX at 5 he stays put
        // at 4.4 but moves at 4.2.
        const float Slack = 0.7f;
        const float ShuffleSoonest = 0.2f, ShuffleLatest = 0.4f, WaitSoonest = 0.3f, WaitLatest = 0.7f;
        if (Math.Abs(holdX - Position.X) > Slack)
            Move(HeadingTo(holdX), Rng.Range(ShuffleSoonest, ShuffleLatest));
        else
            Stay(Rng.Range(WaitSoonest, WaitLatest));
    }

    /// <summary>
    /// Returns the seconds until he is asked again, which are longer after a throw.
    /// </summary>
    float SupportFromAfar(CharacterMaster foe)
    {
        const float NearestThrow = 3, FarthestThrow = 10;
        const float AfterThrowSoonest = 1.2f, AfterThrowLatest = 2.5f, AfterWaitSoonest = 0.4f, AfterWaitLatest = 0.9f;
        const int SwitchesStanceOneIn = 6;
        if (cMaster.javs > 0 && DistanceTo(foe) is > NearestThrow and < FarthestThrow && Roll(intelligence))
        {
            cMaster.PrepareThrow(autoThrow: true);
            return Rng.Range(AfterThrowSoonest, AfterThrowLatest);
        }

        if (Rng.OneIn(SwitchesStanceOneIn))
            cMaster.PrepareAction(SwitchStance);
        return Rng.Range(AfterWaitSoonest, AfterWaitLatest);
    }
}
