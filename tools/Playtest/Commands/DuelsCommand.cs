using System.CommandLine;

namespace Tarnwickfolk.Playtest;

/// <summary>Has the computer fight itself, and checks that duels end in good time and favour no side or class.</summary>
sealed class DuelsCommand : PlaytestCommand
{
    // A class fights some hundred and fifteen of the four hundred duels, with weapons and foes drawn anew on each seed,
    // so its share wanders by as much as 0.17 from seed to seed, and all of them lie between 0.33 and 0.71: only a class
    // that the rules break, one that can hardly win or hardly lose, falls outside.
    const double LeastClassWinShare = 0.2;

    readonly Option<int> count;

    public DuelsCommand() : base("duels", "Plays Quick Fights between equal computer fighters of every class.") =>
        count = AddOption("--count", "How many; the win shares need some hundreds to settle.", 400);

    protected override void Play(ParseResult arguments, int seed, Figures figures)
    {
        using var game = Driver.InScene("Empty", new() { Seed = seed });
        var outcomes = Duel.Series(seed).Take(arguments.GetValue(count)).Select(duel => duel.Fight(game)).ToList();
        var classShares = ItemManager.Instance.Classes
            .Where(ofClass => outcomes.Any(outcome => outcome.Involves(ofClass)))
            .ToDictionary(ofClass => ofClass.id, ofClass => WinShare(outcomes, ofClass));
        foreach (var (id, share) in classShares)
            Console.WriteLine(FormattableString.Invariant($"{id,-20}{share:0.000}"));

        figures.Add("finished", outcomes.Count(outcome => outcome.IsFinished), atLeast: outcomes.Count);
        figures.Add("medianSeconds", Figures.Median(outcomes.Select(outcome => outcome.Seconds)), atLeast: 15, atMost: 60);
        figures.Add("longestSeconds", outcomes.Max(outcome => outcome.Seconds), atMost: Duel.TimeLimit);
        figures.Add("p1WinShare", outcomes.Average(outcome => outcome.Winner == Side.One ? 1 : 0), atLeast: 0.42, atMost: 0.58);
        figures.Add("worstClassWinShare", classShares.Values.Min(), atLeast: LeastClassWinShare);
        figures.Add("bestClassWinShare", classShares.Values.Max(), atMost: 1 - LeastClassWinShare);
    }

    static double WinShare(List<DuelOutcome> outcomes, GladiatorClassDefinition ofClass) =>
        outcomes.Where(outcome => outcome.Involves(ofClass)).Average(outcome => outcome.WasWonBy(ofClass) ? 1 : 0);
}
