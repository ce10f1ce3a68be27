namespace Tarnwickfolk.Game;

/// <summary>Admits a stun that the other device reports on this device's fighter only when one of his blows earned it.</summary>
/// <remarks>
/// The other device stuns him when its fighter parries or blocks his blade, and says so first in the same ordered stream:
/// a parry, or a blow on its fighter that did no harm. Each swing can be stunned once.
/// </remarks>
public sealed class StunWarrant(CharacterMotor motor)
{
    // The other device judges its copy of the swing, which runs a trip behind this one, and its answer takes a trip back.
    const double LongestRoundTrip = 1.5;

    double blockedAt = double.NegativeInfinity;
    double answeredSwing = double.NaN;

    /// <summary>The other device said that its fighter parried or blocked a blow.</summary>
    public void OpponentBlocked() => blockedAt = Clock.Time;

    /// <returns>Whether the stun is his due; a stun that is admitted uses up the swing.</returns>
    public bool Admit()
    {
        var (began, ends) = motor.LastBladeSwing;
        var isWarranted = blockedAt >= began && Clock.Time <= ends + LongestRoundTrip && !answeredSwing.Equals(began);
        if (isWarranted)
            answeredSwing = began;
        return isWarranted;
    }
}
