namespace Tarnwickfolk.Game;

/// <summary>Admits a stun that the other device reports on this device's fighter only when one of his blows earned it.</summary>
/// <remarks>
/// The other device stuns him when its fighter parries or blocks his blade, and says so first in the same ordered stream:
/// a parry, or a blow on its fighter that did no harm. So each such answer admits one stun, and each swing takes one.
/// </remarks>
public sealed class StunWarrant(CharacterMotor motor)
{
    // The other device judges its copy of the swing, which runs a trip behind this one, and its answer takes a trip back.
    // By then he may have begun the next swing, so the one before is still open. A line of 150 ms each way that loses
    // packets, sent again, stays well inside it, and the slack gives a peer no more than one stun a swing.
    const double LongestRoundTrip = 1.5;

    // Offline, a block stuns a swing with the fighters at most 4.9 apart; the other fighter's copy may stand a trip's walk
    // from where he blocked. A block told from farther off cannot have met his blade.
    const float FarthestBlock = 6.5f;

    double blockedAt = double.NegativeInfinity;
    bool isBlockPending;
    (double Latest, double Earlier) answered = (double.NaN, double.NaN);

    /// <summary>The other device said that its fighter parried or blocked a blow.</summary>
    /// <param name="gap">How far apart the two fighters stand on this device.</param>
    public void OpponentBlocked(float gap)
    {
        if (gap <= FarthestBlock)
            (blockedAt, isBlockPending) = (Clock.Time, true);
    }

    /// <returns>Whether the stun is his due, which uses up the answer and the swing.</returns>
    public bool Admit()
    {
        if (!isBlockPending)
            return false;

        isBlockPending = false;
        var (latest, earlier) = motor.BladeSwings;
        // Blocks are told in the order of the swings, so the older open swing is the one that this block answers: giving
        // it to the latest would leave the next block, told for that one, with none.
        var swing = IsOpen(earlier) ? earlier : IsOpen(latest) ? latest : BladeSwing.None;
        if (swing == BladeSwing.None)
            return false;

        answered = (swing.Began, answered.Latest);
        return true;
    }

    bool IsOpen(BladeSwing swing) =>
        swing.Began <= blockedAt && Clock.Time <= swing.Ends + LongestRoundTrip
        && !answered.Latest.Equals(swing.Began) && !answered.Earlier.Equals(swing.Began);
}
