/*
 * Chooses which way the computer's fighter hops next and carries it out as a run of jumps.
 * DecideMovement turns a heading, or the lack of one, into Move or Stay, and both set
 * moveDecTimer, which tells the frame loop when to decide again. KeepHopping then runs from
 * OnFrame and jumps along moveDir until moveTimer is spent.
 */
namespace Tarnwickfolk.Game;

public sealed partial class BattleAI
{
    const float HopInterval = 0.35f;
    const float Steering = 0.1f;
    const float WallMargin = 1;

    // How long a step or a dash lasts, and how long he may stand still: ten points of wits take a second off that.
    const float StepSoonest = 0.2f, StepLatest = 0.5f, DashSoonest = 0.3f, DashLatest = 0.8f;
    const float StandSoonest = 0.2f, StandLatest = 1.3f, WitsPerSecond = 10f;

    /// <summary>Within this he strikes; beyond it he closes in or throws.</summary>
    const float FightingDistance = 4;

    bool moving;
    float moveTimer;
    float lastJumpTimer;
    Vector2 moveDir;
    float nXLimit, pXLimit;

    public void SetXLimits(float left, float right) => (nXLimit, pXLimit) = (left, right);

    void DecideMovement(CharacterMaster foe)
    {
        if (ChooseHeading(foe) is { } heading)
            Step(heading);
        else
            Dither();
    }

    /// <summary>
    /// The first rule that matches wins, so their order is their priority: a wall behind, a wall
    /// ahead, distance, and last his own attack or a whim. Null has him stand still.
    /// </summary>
    Heading? ChooseHeading(CharacterMaster foe)
    {
        const int RestlessInTen = 4;
        if (IsCloseToLimit(Heading.Backward))
            return Heading.Forward;
        if (IsCloseToLimit(Heading.Forward))
            return Heading.Backward;
        if (DistanceTo(foe) > FightingDistance && Roll(aggressiveness))
            return Heading.Forward;
        if (!Roll(intelligence))
            return null;
        if (IsStriking(cMaster))
            return Heading.Forward;
        return Rng.Range(0, 10) < RestlessInTen ? HeadingByTemper() : null;
    }

    Heading HeadingByTemper() => Roll(aggressiveness) ? Heading.Forward : Heading.Backward;

    Heading HeadingTo(float x) => (x - Position.X) * XOf(Heading.Forward) > 0 ? Heading.Forward : Heading.Backward;

    /// <summary>
    /// Forward runs against the sign of dir: with dir at 1, forward gives -1 and backward gives 1.
    /// </summary>
    int XOf(Heading heading) => -(int)heading * cMaster.cMotor.dir;

    bool IsCloseToLimit(Heading heading) =>
        XOf(heading) < 0 ? Position.X < nXLimit + WallMargin : Position.X > pXLimit - WallMargin;

    void Step(Heading heading) => Move(heading, Rng.Range(StepSoonest, StepLatest));

    void Dash(Heading heading) => Move(heading, Rng.Range(DashSoonest, DashLatest));

    /// <summary>
    /// Wits of 7 cap the wait at 1.3 - 0.7 = 0.6 seconds; wits of 10 leave 0.3, still above
    /// StandSoonest.
    /// </summary>
    void Dither() => Stay(Rng.Range(StandSoonest, StandLatest - intelligence / WitsPerSecond));

    void Move(Heading heading, float seconds)
    {
        (moving, moveTimer, moveDecTimer) = (true, seconds, seconds);
        moveDir = new Vector2(XOf(heading), 0);
        cMaster.SetPrefVelocity(moveDir * Steering);
    }

    void Stay(float seconds) => (moving, moveDecTimer) = (false, seconds);

    void KeepHopping()
    {
        moving &= moveTimer > 0;
        if (!moving)
            return;

        moveTimer -= Clock.Delta;
        // This wait runs down only while he is moving, and landing early does not shorten it.
        if (lastJumpTimer >= 0)
        {
            lastJumpTimer -= Clock.Delta;
        }
        else if (cMaster.IsGrounded)
        {
            cMaster.Jump(moveDir);
            lastJumpTimer = HopInterval;
        }
    }
}
