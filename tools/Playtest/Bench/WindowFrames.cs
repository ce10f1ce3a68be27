using System.Diagnostics;
using Tarnwickfolk.Desktop;

namespace Tarnwickfolk.Playtest;

/// <summary>What a frame costs in the real window, against showing the same picture again with no game behind it.</summary>
static class WindowFrames
{
    const int WarmUpFrames = 300;

    /// <summary>A whole frame's time over that of presenting its recorded draw list alone.</summary>
    public static double FrameOverReplay(int seed, int frames)
    {
        using var window = new GameWindow();
        using var game = new WarBattleSetUp().Launch(new() { Seed = seed }).LetComputerFight();
        for (var frame = 0; frame < WarmUpFrames; frame++)
            Play(game, window);

        var whole = Stopwatch.StartNew();
        for (var frame = 0; frame < frames; frame++)
            Play(game, window);
        whole.Stop();

        var replay = Stopwatch.StartNew();
        for (var frame = 0; frame < frames; frame++)
            window.Present();
        replay.Stop();
        return whole.Elapsed / replay.Elapsed;
    }

    static void Play(Driver game, GameWindow window)
    {
        game.Step();
        window.Picture.Record();
        window.Present();
    }
}
