using System.CommandLine;

namespace Tarnwickfolk.Playtest;

/// <summary>
/// Plays whole careers of new players through the hub's pages, and checks that a career is neither cut short nor a stroll.
/// </summary>
sealed class CareersCommand : PlaytestCommand
{
    const double LeastFirstWinShare = 0.7;

    // About half of all careers win three fights or more, so the median of a few dozen falls on 2 or 3 by the dice; the
    // mean wanders less, from 2.7 to 3.9 over twenty seeds, and careers cut short in their first fights bring it under 2.
    const double LeastMeanWins = 2.2;

    readonly Option<int> count, level;

    public CareersCommand()
        : base("careers", "Plays careers from the welcome to the career-over page, with the computer fighting.")
    {
        count = AddOption("--count", "How many careers, each in a new game.", 50);
        level = AddLevelOption();
    }

    protected override void Play(ParseResult arguments, int seed, Figures figures)
    {
        var wits = Wits(arguments, level);
        var careers = new List<PlayedCareer>();
        var aslant = new Aslant();
        for (var career = 0; career < arguments.GetValue(count); career++)
        {
            using var game = Driver.InScene("CareerMenus", new() { Seed = SeedOf(seed, career), BeforeFrame = aslant.Watch });
            var played = new CareerPlayer(game, wits).Play();
            Console.WriteLine(played);
            careers.Add(played);
        }

        figures.Add("finished", careers.Count(career => career.Finished), atLeast: careers.Count);
        figures.Add("firstFightWinShare", careers.Average(career => career.WonFirstFight ? 1 : 0), atLeast: LeastFirstWinShare);
        figures.Add("medianWins", Figures.Median(careers.Select(career => (double)career.Wins)));
        figures.Add("meanWins", careers.Average(career => career.Wins), atLeast: LeastMeanWins);
        figures.Add("mostWins", careers.Max(career => career.Wins));
        figures.Add("revivals", careers.Sum(career => career.Revivals));
        figures.Add("medianFights", Figures.Median(careers.Select(career => (double)career.Fights)));
        aslant.Report(figures);
    }
}
