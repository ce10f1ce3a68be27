namespace Tarnwickfolk.Game;

public sealed partial class BattleAI
{
    static readonly Vector2 Swing = new(-1, 0), Push = new(1, 0), Up = new(0, 1), Down = new(0, -1), SwitchStance = Vector2.Zero;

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
        return 0.2f;
    }

    float Attack(CharacterMaster foe)
    {
        const float Crowded = 2;
        cMaster.PrepareAction(Rng.Pick(Repertoire));
        Step(DistanceTo(foe) < Crowded && foe.IsMovingForward ? Heading.Backward : Heading.Forward);
        return Rng.Range(0.2f, 0.4f) + 1 - 0.05f * intelligence;
    }

    float ThrowJavelin()
    {
        cMaster.PrepareThrow(autoThrow: true);
        return 0.8f;
    }

    float Posture()
    {
        if (!Rng.OneIn(5))
            return 0.4f;

        cMaster.PrepareAction(SwitchStance);
        return 0.2f;
    }
}
