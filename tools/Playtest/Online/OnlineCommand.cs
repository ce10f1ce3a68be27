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
            .SelectMany(pair => PlayPair(pair.Item.Length, isNamed: pair.Index % 2 == 1, isLossy: pair.Index % 4 >= 2, seed * 1000 + pair.Index * 2))
            .ToList();

        figures.Add("finished", duels.Count, atLeast: wanted);
        figures.Add("overBadLine", duels.Count(duel => duel.IsLossy));
        figures.Add("doubleKills", duels.Count(duel => duel.First.IsDoubleKill && duel.Second.IsDoubleKill));
        figures.Add("disagreements", duels.Count(duel =>
            duel.First.Outcome != duel.Second.Outcome && !(duel.First.IsDoubleKill && duel.Second.IsDoubleKill)), atMost: 0);

        // The other fighter follows the network smoothly when it never moves in a frame much farther than one's own
        // fighter ever does: a jump or a stutter shows as a long step.
        var reports = duels.SelectMany(duel => new[] { duel.First, duel.Second }).ToList();
        var (own, other) = (Largest(report => report.OwnLargestStep), Largest(report => report.OtherLargestStep));
        figures.Add("ownLargestStepCm", own * 100);
        figures.Add("otherLargestStepCm", other * 100);
        figures.Add("otherToOwnStep", other / own, atMost: 2);

        float Largest(Func<DuelReport, float> step) => reports.Select(step).DefaultIfEmpty().Max();
    }

    static List<(DuelReport First, DuelReport Second, bool IsLossy)> PlayPair(int duels, bool isNamed, bool isLossy, int seed)
    {
        using var relay = OnlineMatch.StartRelay();
        using LossyProxy firstLine = new(relay.Port, seed), secondLine = new(relay.Port, seed + 1);
        var games = new[] { firstLine, secondLine }.Select((line, i) => ToolProcess.Start(
            DuellistCommand.Verb, "--port", $"{(isLossy ? line.Port : relay.Port)}", "--duels", $"{duels}",
            "--room", isNamed ? "Forum" : "", "--seed", $"{seed + i}")).ToList();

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
