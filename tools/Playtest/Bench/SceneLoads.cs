using System.Diagnostics;

namespace Tarnwickfolk.Playtest;

/// <summary>Goes from scene to scene as a player does, timing each change and weighing what stays behind.</summary>
sealed class SceneLoads(int seed)
{
    public const double Megabyte = 1024 * 1024;

    /// <summary>The longest that a change took, from the request to the new scene's first frame.</summary>
    public double SlowestMilliseconds()
    {
        using var game = Launch();
        var slowest = 0.0;
        foreach (var entrance in ModeEntrances.All)
            slowest = Math.Max(slowest, Change(game, entrance).TotalMilliseconds);
        return slowest;
    }

    /// <summary>The managed heap, in megabytes, after a few changes and after many.</summary>
    public (double Early, double Late) HeapAfterChanges(int early, int late)
    {
        using var game = Launch();
        var heapEarly = 0.0;
        for (var change = 0; change < late; change++)
        {
            Change(game, ModeEntrances.All[change % ModeEntrances.All.Length]);
            if (change + 1 == early)
                heapEarly = Heap();
        }
        return (heapEarly, Heap());
    }

    Driver Launch() => Driver.InScene("MainMenus", new() { Seed = seed });

    static TimeSpan Change(Driver game, (string Scene, Action Go) entrance)
    {
        var watch = Stopwatch.StartNew();
        game.Enter(entrance);
        return watch.Elapsed;
    }

    static double Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
    }
}
