namespace Tarnwickfolk.Game;

public sealed partial class BattleAI
{
    static readonly Vector2 Swing = new(-1, 0), Push = new(1, 0), Up = new(0, 1), Down = new(0, -1), SwitchStance = Vector2.Zero;

    // The seconds until he thinks again after guarding, standing his ground or throwing.
    const float AfterGuard = 0.2f, AfterPosture = 0.4f, AfterThrow = 0.8f;

    // A blow takes him about a second to follow up, less the sharper he is.
    const float FollowUpSoonest = 0.2f, FollowUpLatest = 0.4f, FollowUpBase = 1, FollowUpPerWit = 0.05f;

    /// <summary>What he picks from at close quarters, each as often as it is listed.</summary>
    static readonly Vector2[] Repertoire = [Swing, Swing, Up, Up, Down, Down, SwitchStance];

    // Each choice answers with the seconds until he thinks again.
    void DecideAction(CharacterMaster foe)
    {
        const float ThrowingDistance = 9;
        var distance = DistanceTo(foe);
        actionTimer = IsStriking(foe) ? MatchGuard(foe)
            : distance < FightingDistance ? Attack(foe)
            : distance < ThrowingDistance && cMaster.javs > 0 ? ThrowJavelin()
            : Posture();
    }

    float MatchGuard(CharacterMaster foe)
    {
        if (foe.HighStance != cMaster.HighStance && Roll(intelligence))
            cMaster.PrepareAction(SwitchStance);
        return AfterGuard;
    }

    float Attack(CharacterMaster foe)
    {
        const float Crowded = 2;
        cMaster.PrepareAction(Rng.Pick(Repertoire));
        Step(DistanceTo(foe) < Crowded && foe.IsMovingForward ? Heading.Backward : Heading.Forward);
        return Rng.Range(FollowUpSoonest, FollowUpLatest) + FollowUpBase - FollowUpPerWit * intelligence;
    }

    float ThrowJavelin()
    {
        cMaster.PrepareThrow(autoThrow: true);
        return AfterThrow;
    }

    float Posture()
    {
        const int SwitchesStanceOneIn = 5;
        if (!Rng.OneIn(SwitchesStanceOneIn))
            return AfterPosture;

        cMaster.PrepareAction(SwitchStance);
        return AfterGuard;
    }
}
