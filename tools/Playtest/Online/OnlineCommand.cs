using System.CommandLine;
using System.Text.Json;

namespace Tarnwickfolk.Playtest;

/// <summary>Has pairs of real game processes duel through a real relay, and compares what each of them saw.</summary>
sealed class OnlineCommand : PlaytestCommand
{
    const int DuelsEachPair = 2, PairsAtOnce = 5;

    readonly Option<int> count;

    public OnlineCommand() : base("online", "Duels between two game processes through a relay on loopback.") =>
        count = AddOption("--count", "How many duels; they take turns at rematches, named rooms and a bad line.", 20);

    protected override void Play(ParseResult arguments, int seed, Figures figures)
    {
        var wanted = arguments.GetValue(count);
        var duels = Enumerable.Range(0, wanted).Chunk(DuelsEachPair).Index()
            .AsParallel().WithDegreeOfParallelism(PairsAtOnce)
            .SelectMany(pair => PlayPair(
                pair.Item.Length, isNamed: pair.Index % 2 == 1, isLossy: pair.Index % 4 >= 2,
                [SeedOf(seed, pair.Index * 2), SeedOf(seed, pair.Index * 2 + 1)]))
            .ToList();

        figures.Add("finished", duels.Count, atLeast: wanted);
        figures.Add("overBadLine", duels.Count(duel => duel.IsLossy));
        figures.Add("doubleKills", duels.Count(duel => duel.First.IsDoubleKill && duel.Second.IsDoubleKill));
        figures.Add("disagreements", duels.Count(duel =>
            duel.First.Outcome != duel.Second.Outcome && !(duel.First.IsDoubleKill && duel.Second.IsDoubleKill)), atMost: 0);

        // The other fighter follows the network smoothly when it never moves in a frame much farther than one's own
        // fighter ever does: a jump or a stutter shows as a long step. Over the bad line it makes up for lost poses
        // with quicker steps, which are shown but not held to that.
        foreach (var (isLossy, line) in new[] { (false, ""), (true, "OverBadLine") })
        {
            var reports = duels.Where(duel => duel.IsLossy == isLossy)
                .SelectMany(duel => new[] { duel.First, duel.Second }).ToList();
            var own = reports.Select(report => report.OwnLargestStep).DefaultIfEmpty().Max();
            var other = reports.Select(report => report.OtherLargestStep).DefaultIfEmpty().Max();
            figures.Add($"ownLargestStepCm{line}", own * 100);
            figures.Add($"otherLargestStepCm{line}", other * 100);
            if (reports.Count > 0)
                figures.Add($"otherToOwnStep{line}", other / own, atMost: isLossy ? double.MaxValue : 2);
        }
    }

    static List<(DuelReport First, DuelReport Second, bool IsLossy)> PlayPair(int duels, bool isNamed, bool isLossy, int[] seeds)
    {
        using var relay = OnlineMatch.StartRelay();
        using LossyProxy firstLine = new(relay.Port, seeds[0]), secondLine = new(relay.Port, seeds[1]);
        var games = new[] { firstLine, secondLine }.Select((line, i) => ToolProcess.Start(
            DuellistCommand.Verb, "--port", $"{(isLossy ? line.Port : relay.Port)}", "--duels", $"{duels}",
            "--room", isNamed ? "Forum" : "", "--seed", $"{seeds[i]}")).ToList();

        var reports = games.ConvertAll(game =>
        {
            using (game)
            {
                var lines = game.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).SkipLast(1);
                game.WaitForExit();
                return game.ExitCode == 0 ? lines.Select(line => JsonSerializer.Deserialize<DuelReport>(line)!).ToList() : [];
            }
        });
        return [.. reports[0].Zip(reports[1], (first, second) => (first, second, isLossy))];
    }
}
