using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

namespace Tarnwickfolk.Desktop;

/// <summary>Runs an engine in a window in real time, until the player, the game or a signal ends it.</summary>
public sealed class GameLoop(Engine engine, GameWindow window)
{
    const int BackgroundNapMilliseconds = 50;

    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan lastFrame, nextFrame;
    Atlas? preloaded;
    bool hasShownFrame;
    volatile bool isSignalled;

    /// <summary>Called once, as soon as the first frame has been presented.</summary>
    public Action? FirstFrameShown { get; init; }

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        SoundDevice? sound = null;
        try
        {
            for (var frame = 0; !isSignalled && !window.IsClosed && !engine.WantsToQuit; frame++)
            {
                window.PumpEvents(engine);
                sound?.IsPaused = engine.IsInBackground;
                if (engine.IsInBackground)
                    NapInBackground();
                else
                    RunFrame();

                // The splash is silent, and the pads have no use before it is on screen.
                if (frame == 0)
                {
                    GameWindow.FindDevices(engine.Input);
                    sound = new SoundDevice();
                }
            }

            engine.Quit();
        }
        finally
        {
            sound?.Dispose();
        }
    }

    void RunFrame()
    {
        var now = clock.Elapsed;
        engine.Frame((float)(now - lastFrame).TotalSeconds, window.Picture);
        lastFrame = now;
        window.Present();
        if (!hasShownFrame)
        {
            hasShownFrame = true;
            FirstFrameShown?.Invoke();
        }
        if (window.HasGpu && preloaded != window.Picture.Atlas)
            (preloaded = window.Picture.Atlas).Preload();

        SleepUntilNextFrame();
    }

    void NapInBackground()
    {
        var now = clock.Elapsed;
        engine.PassTimeAway((float)(now - lastFrame).TotalSeconds);
        lastFrame = now;
        Thread.Sleep(BackgroundNapMilliseconds);
    }

    // Deadlines follow one another, so that oversleeping does not lower the rate; a late frame is not made up for.
    void SleepUntilNextFrame()
    {
        nextFrame += TimeSpan.FromSeconds(1.0 / Screen.FrameRate);
        var left = nextFrame - clock.Elapsed;
        if (left > TimeSpan.Zero)
            SDL3.SDL_DelayNS((ulong)left.TotalNanoseconds);
        else
            nextFrame -= left;
    }

    void OnSignal(PosixSignalContext signal) => signal.Cancel = isSignalled = true;
}
