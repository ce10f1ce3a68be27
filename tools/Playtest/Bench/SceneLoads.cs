using System.Diagnostics;

namespace Tarnwickfolk.Playtest;

/// <summary>Goes from scene to scene as a player does, timing each change and weighing what stays behind.</summary>
sealed class SceneLoads(int seed)
{
    public const double Megabyte = 1024 * 1024;

    /// <summary>The ways from one scene to the next, each ending in the scene that it names.</summary>
    static readonly (string Scene, Action Go)[] Route =
    [
        ("MainMenus", () => GameMaster.Instance.ToMenuScene(GameMode.MainMenu)),
        ("OptionsMenus", () => GameMaster.Instance.ToMenuScene(GameMode.Options)),
        ("QuickFightMenus", () => GameMaster.Instance.ToMenuScene(GameMode.QuickFight)),
        ("QuickFightBattle", () => GameMaster.Instance.ToBattleScene(GameMode.QuickFight)),
        ("ArcadeMenus", () => GameMaster.Instance.ToMenuScene(GameMode.Arcade)),
        ("ArcadeBattle", () => GameMaster.Instance.ToBattleScene(GameMode.Arcade)),
        ("Tutorial", () => GameMaster.Instance.ToBattleScene(GameMode.Tutorial)),
        ("CareerMenus", () => GameMaster.Instance.ToMenuScene(GameMode.Career)),
        ("MultiplayerMenus", () => GameMaster.Instance.ToMenuScene(GameMode.Multiplayer)),
        ("WarMenus", () => GameMaster.Instance.ToMenuScene(GameMode.War)),
    ];

    /// <summary>The longest that a change took, from the request to the new scene's first frame.</summary>
    public double SlowestMilliseconds()
    {
        using var game = Launch();
        var slowest = 0.0;
        foreach (var (scene, go) in Route)
            slowest = Math.Max(slowest, Change(game, scene, go).TotalMilliseconds);
        return slowest;
    }

    /// <summary>The managed heap, in megabytes, after a few changes and after many.</summary>
    public (double Early, double Late) HeapAfterChanges(int early, int late)
    {
        using var game = Launch();
        var heapEarly = 0.0;
        for (var change = 0; change < late; change++)
        {
            var (scene, go) = Route[change % Route.Length];
            Change(game, scene, go);
            if (change + 1 == early)
                heapEarly = Heap();
        }
        return (heapEarly, Heap());
    }

    Driver Launch() => Driver.InScene("MainMenus", new() { Seed = seed });

    static TimeSpan Change(Driver game, string scene, Action go)
    {
        var watch = Stopwatch.StartNew();
        go();
        game.WaitForScene(scene);
        return watch.Elapsed;
    }

    static double Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
    }
}
