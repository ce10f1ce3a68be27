/*
 * Plays arcade runs one after another in a single game, with the computer steering the player's
 * fighter, and turns their scores and durations into figures. Each run starts from the arcade
 * menus and goes back there when it ends, so the next can start from the same scene.
 */
using System.CommandLine;

namespace Tarnwickfolk.Playtest;

/// <summary>Has the computer guard the emperor, and checks that runs are neither hopeless nor a stroll.</summary>
sealed class ArcadeCommand : PlaytestCommand
{
    const int LeastMedian = 3, MostMedian = 20;

    /// <summary>A fight that lasts longer than this has stalled.</summary>
    const float FightTimeLimit = 240;

    readonly Option<int> count, level;

    public ArcadeCommand() : base("arcade", "Plays arcade runs with the computer at the controls of each bodyguard in turn.")
    {
        count = AddOption("--count", "How many.", 50);
        level = AddLevelOption();
    }

    protected override void Play(ParseResult arguments, int seed, Figures figures)
    {
        var aslant = new Aslant();
        using var game = Driver.InScene("ArcadeMenus", new() { Seed = seed, BeforeFrame = aslant.Watch });
        var wits = Wits(arguments, level);
        // The fighter index wraps round, so it stays below CareerBest. ToList plays the runs here,
        // once; left lazy, each figure below would play them again.
        var runs = Enumerable.Range(0, arguments.GetValue(count))
            .Select(run => PlayRun(game, fighter: run % ArcadeFighter.CareerBest, wits))
            .ToList();
        var byFighter = runs.GroupBy(run => run.Name, run => (double)run.Score).ToList();
        foreach (var scores in byFighter)
            Console.WriteLine($"{scores.Key,-12}{string.Join(' ', scores.Order())}");

        figures.Add("medianScore", Figures.Median(runs.Select(run => (double)run.Score)), LeastMedian, MostMedian);
        // Bounds each fighter as well as the whole: with fighter medians of 2, 10 and 10 the
        // overall median can pass, yet the 2 fails here.
        figures.Add("worstFighterMedian", byFighter.Min(Figures.Median), atLeast: LeastMedian);
        figures.Add("bestFighterMedian", byFighter.Max(Figures.Median), atMost: MostMedian);
        figures.Add("bestScore", runs.Max(run => run.Score));
        figures.Add("medianSeconds", Figures.Median(runs.Select(run => run.Seconds)));
        aslant.Report(figures);
    }

    static (string Name, int Score, double Seconds) PlayRun(Driver game, int fighter, int wits)
    {
        var player = game.StartArcade(fighter).WaitForFight().Battle.cOne;
        player.SetPlayer(isPlayer: false, singlePlayer: true);
        player.SetAIBehaviour(wits, wits);
        player.Freeze(false);

        var (run, start) = (game.Arcade, Clock.Time);
        while (run.menuStage != MenuStage.Results)
        {
            // Taken anew on each pass, so the time limit covers one rebel and not the whole run:
            // at score 4 the wait is for rebel 5, or for the fighting to stop.
            var score = run.score;
            game.WaitUntil(() => run.score > score || run.menuStage != MenuStage.Fighting, FightTimeLimit, $"rebel {score + 1}");
            if (run.menuStage == MenuStage.Prompt)
                game.Tap("DialoguePopup/OkBtn");
        }

        var outcome = (player.cStats.name, run.score, Clock.Time - start);
        GameMaster.Instance.ToMenuScene(GameMode.Arcade);
        game.WaitForScene("ArcadeMenus");
        return outcome;
    }
}
