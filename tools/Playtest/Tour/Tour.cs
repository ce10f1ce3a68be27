using Tarnwickfolk.Desktop;

namespace Tarnwickfolk.Playtest;

/// <summary>Launches games for the routes and takes their pictures in the real window.</summary>
sealed class Tour(string folder, int seed, string languageTag, Figures figures) : IDisposable
{
    readonly GameWindow window = new();
    Route? route;
    Driver? game;

    public int Pictures { get; private set; }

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
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, $"{route?.Name}-{name}.png");
        window.SavePng(path);
        window.Present();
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
