namespace Tarnwickfolk.Game;

public sealed partial class BattleAI
{
    float holdX;

    /// <summary>False only while his squad has him wait.</summary>
    public bool IsEngaged { get; private set; } = true;

    /// <summary>Sends him into the fight at once, or has him wait at a place.</summary>
    public void SetSquadOrder(bool engaged, float placeX)
    {
        if (engaged && !IsEngaged)
            (moveDecTimer, behaviourTimer, actionTimer) = (0, 0, Math.Min(actionTimer, Rng.Range(0.1f, 0.4f)));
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
        const float Slack = 0.7f;
        if (Math.Abs(holdX - Position.X) > Slack)
            Move(HeadingTo(holdX), Rng.Range(0.2f, 0.4f));
        else
            Stay(Rng.Range(0.3f, 0.7f));
    }

    float SupportFromAfar(CharacterMaster foe)
    {
        const float NearestThrow = 3, FarthestThrow = 10;
        if (cMaster.javs > 0 && DistanceTo(foe) is > NearestThrow and < FarthestThrow && Roll(intelligence))
        {
            cMaster.PrepareThrow(autoThrow: true);
            return Rng.Range(1.2f, 2.5f);
        }

        if (Rng.OneIn(6))
            cMaster.PrepareAction(SwitchStance);
        return Rng.Range(0.4f, 0.9f);
    }
}
