/*
 * Builds two fixed sets of moves, Low and High, from the same code: the prefix L or H is joined to
 * a shared ending, so Down winds up with LPrep2 or HPrep2. These names have to match the torso's
 * triggers letter for letter. An ActionCode is the same in both sets, so it picks out a move only
 * together with the stance.
 */
namespace Tarnwickfolk.Game;

/// <summary>The attacks of the low or the high guard, and the torso triggers that go with it.</summary>
sealed class Stance(string prefix, AttackType swing, AttackType down, AttackType up, AttackType push)
{
    /// <summary>The one torso trigger that is the same in both stances.</summary>
    public const string Celebration = "Celeb";

    public static readonly Stance Low = new("L", AttackType.LowSwing, AttackType.LowDown, AttackType.LowUp, AttackType.LowPush);
    public static readonly Stance High =
        new("H", AttackType.HighSwing, AttackType.HighDown, AttackType.HighUp, AttackType.HighPush);

    public Move Swing { get; } = new(swing, ActionCode.PrepareSwing, prefix + "Prep", prefix + "Att");
    public Move Down { get; } = new(down, ActionCode.PrepareDown, prefix + "Prep2", prefix + "Att2");
    public Move Up { get; } = new(up, ActionCode.PrepareUp, prefix + "Prep3", prefix + "Att3");
    public Move Push { get; } = new(push, ActionCode.Push, prefix + "Push", null);

    public string Idle { get; } = prefix + "Idle";
    public string ThrowWindUp { get; } = prefix + "Prep5";
    public string Throw { get; } = prefix + "Att5";
    public string Stun { get; } = prefix + "Stun";
    public string Hit { get; } = prefix + "Hit";

    public static IEnumerable<string> AllTriggers => [.. Low.Triggers, .. High.Triggers, Celebration];

    /// <summary>
    /// A push has a null Strike, which OfType drops, so each stance yields 5 + 7 = 12 names and
    /// AllTriggers 25.
    /// </summary>
    IEnumerable<string> Triggers =>
    [
        Idle, ThrowWindUp, Throw, Stun, Hit,
        .. new[] { Swing, Down, Up, Push }.SelectMany(move => new[] { move.WindUp, move.Strike }).OfType<string>(),
    ];
}
