using System.Diagnostics;
using Tarnwickfolk.Desktop;

namespace Tarnwickfolk.Playtest;

/// <summary>What a frame costs in the real window, against showing the same picture again with no game behind it.</summary>
static class WindowFrames
{
    const int WarmUpFrames = 300;

    /// <summary>A whole frame's time over that of presenting its recorded draw list alone.</summary>
    /// <remarks>Each whole frame is followed by a replay of its own list, so that both are warmed up alike and a
    /// machine whose load comes and goes slows both alike; the median of the pairs' ratios leaves out the frames that
    /// another process interrupted.</remarks>
    public static double FrameOverReplay(int seed, int frames)
    {
        using var window = new GameWindow();
        using var game = new WarBattleSetUp().Launch(new() { Seed = seed }).LetComputerFight();
        for (var frame = 0; frame < WarmUpFrames && !game.Battle.BattleHasEnded; frame++)
            Pair(game, window);

        var pairs = Enumerable.Range(0, frames).TakeWhile(_ => !game.Battle.BattleHasEnded);
        return Figures.Median(pairs.Select(_ => Pair(game, window)));
    }

    static double Pair(Driver game, GameWindow window)
    {
        var whole = Stopwatch.StartNew();
        game.Step();
        window.Picture.Record();
        window.Present();
        whole.Stop();

        var replay = Stopwatch.StartNew();
        window.Present();
        return whole.Elapsed / replay.Elapsed;
    }
}
