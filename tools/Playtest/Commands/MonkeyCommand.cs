using System.CommandLine;

namespace Tarnwickfolk.Playtest;

/// <summary>Lets a monkey loose on a new install, and reports where it got to and what it broke.</summary>
/// <remarks>A seed plays the same game until the monkey goes online. The relay and the game's socket keep real time on
/// threads of their own, while the monkey's frames pass as fast as the machine allows, so the frame in which an answer
/// lands, and with it everything after, depends on the machine's load.</remarks>
sealed class MonkeyCommand : PlaytestCommand
{
    readonly Option<double> minutes;

    public MonkeyCommand() : base("monkey", "Plays from launch with random input of every kind.") =>
        minutes = AddOption("--minutes", "Of game time.", 30.0);

    protected override void Play(ParseResult arguments, int seed, Figures figures)
    {
        // Even seeds have a touchscreen. A relay of its own keeps the monkey out of real players' duels.
        using var relay = OnlineMatch.StartRelay();
        using var game = Driver.Launch(new()
        {
            Seed = seed,
            Touch = seed % 2 == 0,
            Consent = Consent.Unanswered,
            Relay = OnlineMatch.AddressOf(relay.Port),
        });
        var keeper = new Keeper(game);
        var monkey = new Monkey(game, keeper, new Random(seed));
        var exceptions = 0;
        try
        {
            while (keeper.Seconds < TimeSpan.FromMinutes(arguments.GetValue(minutes)).TotalSeconds)
                monkey.Act();
        }
        catch (Exception error)
        {
            exceptions++;
            figures.Fail($"Seed {seed}, frame {keeper.Frames}, after {monkey.LastActs}:\n{error}");
        }

        foreach (var (scene, visits) in keeper.Visits)
            Console.WriteLine($"{scene,-20}{visits}");
        foreach (var (page, visits) in keeper.CareerPageVisits)
            Console.WriteLine($"  {page,-20}{visits}");
        var (longest, stuckIn) = (keeper.LongestWithoutWayOut.Seconds, keeper.LongestWithoutWayOut.Scene);
        Console.WriteLine($"Longest without a way out: {longest:0.0} seconds in {stuckIn}");
        figures.Add("exceptions", exceptions, atMost: 0);
        figures.Add("scenes", keeper.Visits.Count);
        figures.Add("careerPages", keeper.CareerPageVisits.Count);
        figures.Add("fightsEnded", keeper.FightsEnded);
        figures.Add("controls", monkey.ControlsTapped);
        figures.Add("secondsWithoutWayOut", keeper.LongestWithoutWayOut.Seconds);
    }
}
