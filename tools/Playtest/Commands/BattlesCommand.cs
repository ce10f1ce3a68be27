/*
 * Fights battles between two computer armies at each team size, all in one game, and reports how
 * many had a winner and how long they took. Draw picks the factions and units, and Fight steps the
 * battle until it ends or its time runs out.
 */
using System.CommandLine;

namespace Tarnwickfolk.Playtest;

/// <summary>Has the computer fight war battles at every team size, and checks that they all end.</summary>
sealed class BattlesCommand : PlaytestCommand
{
    /// <summary>
    /// Multiplied by the units of one army, so ten units a side may take 1200 seconds.
    /// </summary>
    const float SecondsPerUnit = 120;

    readonly Option<int> count;

    public BattlesCommand() : base("battles", "Plays war battles between computer armies at every team size.") =>
        count = AddOption("--count", "How many at each size.", 50);

    protected override void Play(ParseResult arguments, int seed, Figures figures)
    {
        var aslant = new Aslant();
        using var game = Driver.InScene("Empty", new() { Seed = seed, BeforeFrame = aslant.Watch });
        // One source serves all sizes in order, so changing the count also changes what the later
        // sizes draw.
        var lots = new Random(seed);
        List<Side> winners = [];
        foreach (var size in FactionManager.TeamSizes)
        {
            var outcomes = Enumerable.Range(0, arguments.GetValue(count)).Select(_ => Fight(game, Draw(lots, size))).ToList();
            winners.AddRange(outcomes.Select(outcome => outcome.Winner));
            // A single battle without a winner is enough to miss this bound.
            figures.Add($"finished{size}", outcomes.Count(outcome => outcome.Winner != Side.None), atLeast: outcomes.Count);
            figures.Add($"medianSeconds{size}", Figures.Median(outcomes.Select(outcome => outcome.Seconds)));
            figures.Add($"longestSeconds{size}", outcomes.Max(outcome => outcome.Seconds));
        }

        figures.Add("p1WinShare", winners.Average(winner => winner == Side.One ? 1 : 0));
        aslant.Report(figures);
    }

    /// <summary>Two factions by lot, with the same ranks: three for each place on the field, up to ten.</summary>
    static WarBattleSetUp Draw(Random lots, int size)
    {
        const int UnitsPerPlace = 3;
        var factions = FactionManager.AllScenarios()[0].factions.Select(setup => setup.faction).ToArray();
        // Shuffles a fresh array, which leaves the scenario's own order alone; the first two
        // factions then meet.
        lots.Shuffle(factions);
        var unitTypes = factions[0].generals.Length + factions[0].recruits.Length;
        int[] army = [.. Enumerable.Range(0, Math.Min(UnitSlots.Size, size * UnitsPerPlace)).Select(_ => lots.Next(unitTypes))];
        return new() { TeamSize = size, Faction = factions[0].id, Enemy = factions[1].id, Units = army, EnemyUnits = army };
    }

    static (Side Winner, double Seconds) Fight(Driver game, WarBattleSetUp setUp)
    {
        var battle = setUp.Enter(game).LetComputerFight().Battle;
        var (start, outOfReach) = (Clock.Time, 0f);
        // Running out of time throws nothing: the battle returns its winner as it stands, and
        // Side.None counts as unfinished.
        while (!battle.BattleHasEnded && Clock.Time - start < SecondsPerUnit * setUp.Units.Length)
        {
            game.Step();
            outOfReach = StandIn.CloseIn(game.Roster.Player, outOfReach);
        }
        return (battle.winner, Clock.Time - start);
    }
}
