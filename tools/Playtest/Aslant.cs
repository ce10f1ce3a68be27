namespace Tarnwickfolk.Playtest;

/// <summary>
/// Watches every living fighter for the fault of lying still aslant, where neither his foot nor the computer rights him,
/// and keeps the longest such rest.
/// </summary>
sealed class Aslant
{
    // Upright fighters lean a few degrees as they breathe and parry; a wedged one lies far over and does not move.
    const float Leaning = 20, Still = 0.3f, Turning = 10;

    // A blow leaves him aslant for a moment, up to 0.75 s in a few hundred fights; a wedged fighter lay still for minutes.
    const float MostSeconds = 3;

    // How long each fighter of this frame has lain so; the last frame's, for the fighters who were in it.
    Dictionary<CharacterMaster, float> resting = [], rested = [];

    public float Longest { get; private set; }

    public string Worst { get; private set; } = "none";

    /// <summary>Prints the worst case, and the longest rest as a figure.</summary>
    public void Report(Figures figures)
    {
        Console.WriteLine($"Longest still and aslant: {Worst}");
        figures.Add("longestAslantSeconds", Longest, atMost: MostSeconds);
    }

    public void Watch(Engine _)
    {
        (resting, rested) = (rested, resting);
        resting.Clear();
        foreach (var fighter in BattleTeams.Team(Side.One).Concat(BattleTeams.Team(Side.Two)))
        {
            var body = fighter.cMotor.rb;
            var wedged = fighter.IsAlive && Math.Abs(fighter.Object.Angle) > Leaning &&
                body.Velocity.Length() < Still && Math.Abs(body.AngularVelocity) < Turning;
            var rest = wedged ? rested.GetValueOrDefault(fighter) + Clock.Delta : 0;
            resting[fighter] = rest;
            if (rest <= Longest)
                continue;

            Longest = rest;
            Worst = FormattableString.Invariant(
                $"{rest:F1} s, {fighter.Object.Name} in {Scene.Name} at x {fighter.Position.X:F2}, y {fighter.Position.Y:F2}, leaning {fighter.Object.Angle:F0}°, grounded {fighter.cMotor.IsGrounded}, health {fighter.cStats.health}");
        }
    }
}
