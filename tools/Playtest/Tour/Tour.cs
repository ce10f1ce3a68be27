using System.Diagnostics;
using System.Drawing;
using Tarnwickfolk.Desktop;

namespace Tarnwickfolk.Playtest;

/// <summary>Launches games for the routes and takes their pictures in the real window.</summary>
sealed class Tour(string folder, int seed, string languageTag, Figures figures) : IDisposable
{
    /// <summary>The usual sizes, then one too wide and one too tall for the picture, which lies between bars.</summary>
    public static readonly Size[] WindowShapes = [new(1280, 720), new(1920, 1080), new(1800, 640), new(900, 1000)];

    readonly GameWindow window = new();
    Route? route;
    Driver? game;

    public int Pictures { get; private set; }

    /// <summary>What the routes measure on their way.</summary>
    public Figures Figures => figures;

    public void Walk(Route next)
    {
        route = next;
        try
        {
            route.Walk(this);
        }
        catch (Exception error)
        {
            figures.Fail($"{route.Name}: {error}");
        }
    }

    /// <summary>Closes the last game and launches a fresh one into a scene.</summary>
    public Driver Open(string scene, DriverOptions? options = null)
    {
        CloseGame();
        game = Driver.InScene(scene, (options ?? new()) with { Seed = seed, LanguageTag = languageTag });
        string?[] meant = [languageTag, RegionalLocaleSelector.GetRegionalCode(languageTag), languageTag.Split('-', '_')[0]];
        if (!meant.Contains(Localiser.Selected.Code, StringComparer.OrdinalIgnoreCase))
            throw new InvalidOperationException($"the game started in {Localiser.Selected.Code}, not in {languageTag}");
        return game;
    }

    /// <summary>Saves what the game shows now, and reports what is wrong with its layout.</summary>
    public void Stop(string name)
    {
        Save(name, path =>
        {
            window.SavePng(path);
            window.Present();
        });
    }

    /// <summary>Saves the whole window as it shows the game, with the bars beside a picture that is not of its shape.</summary>
    public void StopWindow(string name) => Save(name, window.SaveWindowPng);

    /// <summary>Saves the window at each of its shapes, and leaves it at the first.</summary>
    public void StopAtEveryShape(string name)
    {
        foreach (var size in WindowShapes)
        {
            Resize(size);
            StopWindow($"{name}-{size.Width}x{size.Height}");
        }

        Resize(WindowShapes[0]);
    }

    /// <summary>Gives the real window another size, and the game a frame to see it.</summary>
    public void Resize(Size size)
    {
        window.Resize(size);
        window.PumpEvents(Game.Engine);
        Game.Step();
    }

    /// <summary>
    /// Clicks the middle of a control with the desktop's own pointer, pressed and let go between two frames, and returns
    /// the frames that the game took to answer; throws when it did not within a second.
    /// </summary>
    public int ClickOnDesktop(Control control, Func<bool> answered)
    {
        var point = window.DesktopPointOf(UIHits.ScreenBox(control.Object).Centre);
        using (var click = Process.Start("xdotool", ["mousemove", $"{point.X}", $"{point.Y}", "click", "1"]))
        {
            click.WaitForExit();
            if (click.ExitCode != 0)
                throw new DriverException($"xdotool could not click at {point}");
        }

        for (var frame = 1; frame <= Screen.FrameRate; frame++)
        {
            window.PumpEvents(Game.Engine);
            Game.Step();
            if (answered())
                return frame;
        }
        throw new DriverException($"{control.Object.Path} did not answer a click at {point} on the desktop");
    }

    /// <summary>
    /// Plays some frames as the game's own loop does, with the window's events, drawing and showing, and returns the
    /// bytes that the last of them allocated.
    /// </summary>
    public long AllocatedByWindowFrames(int settling, int measured)
    {
        var engine = Game.Engine;
        for (var frame = 0; frame < settling; frame++)
            PlayInWindow(engine);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < measured; frame++)
            PlayInWindow(engine);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    void PlayInWindow(Engine engine)
    {
        window.PumpEvents(engine);
        engine.Frame(1f / Screen.FrameRate, window.Picture);
        window.Present();
    }

    Driver Game => game ?? throw new InvalidOperationException("No game is open.");

    void Save(string name, Action<string> write)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, $"{route?.Name}-{name}.png");
        write(path);
        Console.WriteLine(path);
        Pictures++;
        foreach (var fault in LayoutFaults.Find())
            figures.Fail($"{route?.Name}-{name}: {fault}");
    }

    public void Dispose()
    {
        CloseGame();
        window.Dispose();
    }

    void CloseGame()
    {
        game?.Dispose();
        game = null;
    }
}
