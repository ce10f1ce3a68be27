/*
 * Gathers the possible set-ups of each scenario, plays the requested number of campaigns in turn
 * through them, and then judges the whole batch. Limits apply to the pooled results, so a single
 * unfinished campaign need not fail the run, while one stuck army or one army on water does.
 */
using System.CommandLine;

namespace Tarnwickfolk.Playtest;

/// <summary>Plays campaigns of every scenario to their end, with the computer leading every faction.</summary>
sealed class WarsCommand : PlaytestCommand
{
    const int UsualCount = 30;

    // Over twenty seeds, from 27 to 30 campaigns of thirty end, won by three to five factions.
    const double ShareToFinish = 0.8;
    const int FewestWinners = 2;

    // At the fastest speed, about one frame in twenty brings an order or news.
    const double MostEventfulFrames = 0.1;

    readonly Option<int> count;

    public WarsCommand() : base("wars", "Plays campaigns of every scenario, with the computer leading every faction.") =>
        count = AddOption("--count", "How many campaigns are played.", UsualCount);

    protected override void Play(ParseResult arguments, int seed, Figures figures)
    {
        var scenarios = SetUpsByScenario();
        List<WatchedWar> wars = [];
        for (var i = 0; i < arguments.GetValue(count); i++)
        {
            // Scenarios alternate fastest, and each full round moves on to the next set-up. With
            // three scenarios, campaign 7 takes scenario 1 and its set-up 2, wrapping round if it
            // has fewer.
            var setUps = scenarios[i % scenarios.Length];
            wars.Add(WatchedWar.Play(setUps[i / scenarios.Length % setUps.Length], SeedOf(seed, i)));
            Console.WriteLine(wars[^1]);
        }

        var winners = wars.Select(war => war.Winner).OfType<string>().Distinct().Count();
        figures.Add("wars", wars.Count);
        // Thirty campaigns need 24 finished; a single one needs none, as 0.8 rounds down to 0.
        figures.Add("finished", wars.Count(war => war.IsFinished), atLeast: Math.Floor(ShareToFinish * wars.Count));
        figures.Add("withAVictor", wars.Count(war => war.Winner is not null));
        figures.Add("medianDays", Figures.Median(wars.Select(war => (double)war.Days)));
        figures.Add("stuckArmies", wars.Sum(war => war.StuckArmies), atMost: 0);
        figures.Add("armiesOnWater", wars.Sum(war => war.ArmiesOnWater), atMost: 0);
        // A batch smaller than usual may well have one winner, so it has no minimum.
        figures.Add("winningFactions", winners, atLeast: wars.Count < UsualCount ? 0 : FewestWinners);
        figures.Add("bytesPerFrame", Figures.Median(wars.Select(war => war.BytesPerFrame)));
        figures.Add("framesThatAllocate", wars.Average(war => war.ShareOfFramesThatAllocate), atMost: MostEventfulFrames);
    }

    static WarSetUp[][] SetUpsByScenario()
    {
        using var game = Driver.InScene("Empty");
        // The arrays force the queries to run now, while the game is still open.
        return [.. FactionManager.AllScenarios().Select(scenario => SetUpsOf(scenario).ToArray())];
    }

    static IEnumerable<WarSetUp> SetUpsOf(WarScenarioDefinition scenario) =>
        from random in new[] { false, scenario.CanRandomize }.Distinct()
        from side in scenario.factions
        where side.playable
        select new WarSetUp { Scenario = scenario.id, Faction = side.faction.id, RandomSetup = random };
}
