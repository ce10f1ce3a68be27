namespace Tarnwickfolk.Playtest;

/// <summary>
/// Watches every living fighter for the fault of lying still aslant, where neither his foot nor the computer rights him,
/// and keeps the longest such rest.
/// </summary>
sealed class Aslant
{
    // Upright fighters lean a few degrees as they breathe and parry; a wedged one lies far over and does not move.
    const float Leaning = 20, Still = 0.3f, Turning = 10;

    // A blow leaves him aslant for a moment, still for at most 0.8 s of it in a few hundred fights; wedged, a fighter lay
    // still for minutes, or for 3.6 s of the 5 s before a blow freed him.
    const float MostSeconds = 2;

    static readonly Side[] Sides = [Side.One, Side.Two];

    // How long each fighter who is aslant in this frame has lain still since he was last upright, and how long he has
    // leant: a blow that jolts a wedged man without freeing him does not end his rest. The last frame's, for those in it.
    Dictionary<CharacterMaster, (float Still, float Aslant)> resting = [], rested = [];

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
        foreach (var side in Sides)
        {
            foreach (var fighter in BattleTeams.Team(side))
                Watch(fighter);
        }
    }

    void Watch(CharacterMaster fighter)
    {
        if (!fighter.IsAlive || Math.Abs(fighter.Object.Angle) <= Leaning)
            return;

        var body = fighter.cMotor.rb;
        var still = body.Velocity.Length() < Still && Math.Abs(body.AngularVelocity) < Turning;
        var (rest, spell) = rested.GetValueOrDefault(fighter);
        (rest, spell) = (rest + (still ? Clock.Delta : 0), spell + Clock.Delta);
        resting[fighter] = (rest, spell);
        if (rest <= Longest)
            return;

        Longest = rest;
        var (place, lean) = (fighter.Position, fighter.Object.Angle);
        Worst = FormattableString.Invariant($"{rest:F1} s in {spell:F1} s aslant, {fighter.Object.Name} in {Scene.Name}") +
            FormattableString.Invariant($" at x {place.X:F2}, y {place.Y:F2}, leaning {lean:F0}°,") +
            FormattableString.Invariant($" grounded {fighter.cMotor.IsGrounded}, health {fighter.cStats.health}");
    }
}
