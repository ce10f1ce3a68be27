using System.CommandLine;
using System.Diagnostics;

namespace Tarnwickfolk.Playtest;

/// <summary>Measures what frames cost in a crowded battle, in a duel and on the war map, and what scene loads cost.</summary>
sealed class BenchCommand : PlaytestCommand
{
    const double FrameSeconds = 1.0 / 60;

    // Long enough for the first blows, ragdolls and javelins, and for every pool and cache to have been filled once.
    const int WarmUpFrames = 600;
    const int MeasuredFrames = 1800;
    const int MostDuels = 8;

    const int SceneChanges = 200;
    const int EarlySceneChanges = 20;
    const double MostMegabytesGained = 16;

    const int Launches = 5;
    const int RelayDuels = 500;

    readonly Option<int> frames;

    public BenchCommand() : base("bench", "Measures frame cost, allocation, draw calls, scene loads, memory and the relay.") =>
        frames = AddOption("--frames", "How many frames to measure in each place.", MeasuredFrames);

    static bool HasDisplay => !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is not null
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;

    protected override void Play(ParseResult arguments, int seed, Figures figures)
    {
        var measured = arguments.GetValue(frames);
        var battle = MeasureBattle(seed, measured);
        var duel = MeasureDuel(seed, measured);
        var map = MeasureWarMap(seed, measured);

        figures.Add("battleTimesRealTime", FrameSeconds / battle.SecondsPerFrame, atLeast: 15);
        figures.Add("battleOverDuel", battle.SecondsPerFrame / duel.SecondsPerFrame, atMost: 10);
        figures.Add("battleMs", battle.SecondsPerFrame * 1000);
        figures.Add("duelMs", duel.SecondsPerFrame * 1000);
        figures.Add("warMapMs", map.SecondsPerFrame * 1000);
        figures.Add("bytesPerFrame", battle.BytesPerFrame, atMost: 256);
        figures.Add("duelBytesPerFrame", duel.BytesPerFrame, atMost: 256);
        figures.Add("warMapBytesPerFrame", map.BytesPerFrame, atMost: 256);
        figures.Add("drawCalls", Math.Max(battle.MostDrawCalls, Math.Max(duel.MostDrawCalls, map.MostDrawCalls)), atMost: 30);

        var loads = new SceneLoads(seed);
        figures.Add("slowestSceneLoadMs", loads.SlowestMilliseconds(), atMost: 250);
        var (early, late) = loads.HeapAfterChanges(EarlySceneChanges, SceneChanges);
        figures.Add("megabytesGainedOverSceneChanges", late - early, atMost: MostMegabytesGained);
        figures.Add("peakMegabytes", Process.GetCurrentProcess().PeakWorkingSet64 / SceneLoads.Megabyte, atMost: 500);

        if (HasDisplay)
        {
            figures.Add("frameOverReplay", WindowFrames.FrameOverReplay(seed, measured / 3), atMost: 1.15);
            figures.Add("firstFrameOverBareWindow", MedianLaunch(bare: false) / MedianLaunch(bare: true), atMost: 2);
        }
        else
        {
            Console.Error.WriteLine("With no display, the window's figures are left out.");
        }

        RelayLoad.Measure(RelayDuels, figures);
    }

    static double MedianLaunch(bool bare) =>
        Figures.Median(Enumerable.Range(0, Launches).Select(_ => FirstFrameCommand.Measure(bare)));

    /// <summary>Ten against ten, with javelins in hand, until the first of them fall.</summary>
    static FrameCost MeasureBattle(int seed, int measured)
    {
        using var game = new WarBattleSetUp().Launch(new() { Seed = seed }).LetComputerFight();
        return Measure(game, measured, () => !game.Battle.BattleHasEnded);
    }

    /// <summary>Two computers with javelins, fight after fight with the next seed, until enough frames have been
    /// measured. A fight can end within the warm-up, so each one has the most health that the menu offers.</summary>
    static FrameCost MeasureDuel(int seed, int measured)
    {
        var setUp = new QuickFightSetUp { P1IsHuman = false, Javelins = CharacterStats.MaxThrowables, Health = GameMaster.QfMaxHealth };
        var picture = new DrawList();
        var cost = new FrameCost(picture);
        for (var duel = 0; duel < MostDuels && cost.Frames < measured; duel++)
        {
            using var game = setUp.Launch(new() { Seed = seed + duel }).WaitForFight();
            Measure(game, measured - cost.Frames, () => !game.Battle.BattleHasEnded, cost);
        }
        return cost;
    }

    /// <summary>The map with its clock running and the computer leading every army.</summary>
    static FrameCost MeasureWarMap(int seed, int measured)
    {
        using var game = new WarSetUp().Launch(new() { Seed = seed }).LetComputerLead();
        return Measure(game, measured, () => Scene.Name == WarSetUp.SceneName);
    }

    // The warm-up draws into the same list as the measured frames, as a window's frames share one.
    static FrameCost Measure(Driver game, int measured, Func<bool> going, FrameCost? cost = null)
    {
        cost ??= new FrameCost(new DrawList());
        new FrameCost(cost.Picture).Measure(game, WarmUpFrames, going);
        return cost.Measure(game, measured, going);
    }
}
