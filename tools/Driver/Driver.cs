using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tarnwickfolk.Driving;

/// <summary>Plays the real game through its real input, on a manual clock. An error in its log is an exception here.</summary>
public sealed partial class Driver : IDisposable
{
    static readonly DateTime FirstLaunch = new(2026, 3, 15, 12, 0, 0, DateTimeKind.Utc);

    readonly DriverOptions options;
    readonly List<(LogLevel Level, string Text)> log = [];
    readonly Queue<string> errors = [];
    readonly List<Uri> openedLinks = [];
    DateTime now = FirstLaunch;
    int launches;

    // Held as a game holds it, so that a game in another process on the same folder finds it taken.
    DataFolderLock? folderLock;

    Driver(DriverOptions options, string scene)
    {
        this.options = options;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("tarnwickfolk-").FullName;
        options.Prepare?.Invoke(DataFolder);
        Boot(scene);
    }

    public Engine Engine { get; private set; }

    /// <summary>False when another game held the data folder at the last launch, so that this one writes nothing.</summary>
    public bool OwnsDataFolder => folderLock is not null;

    public string DataFolder { get; }

    /// <summary>Every line logged, over all launches.</summary>
    public IReadOnlyList<(LogLevel Level, string Text)> Log => log;

    /// <summary>The pages that the game has sent to the browser.</summary>
    public IReadOnlyList<Uri> OpenedLinks => openedLinks;

    /// <summary>Launches the game as a player would.</summary>
    public static Driver Launch(DriverOptions? options = null) => InScene(GameStart.FirstScene, options);

    /// <summary>Launches the game straight into a scene, and runs its first frame.</summary>
    public static Driver InScene(string scene, DriverOptions? options = null) => new(options ?? new(), scene);

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    /// <param name="killed">Whether it ends without its quit calls.</param>
    public Driver Relaunch(string scene = GameStart.FirstScene, bool killed = false)
    {
        if (!killed)
            Engine.Quit();
        Engine.Dispose();
        ReleaseDataFolder();
        Boot(scene);
        return this;
    }

    /// <summary>Minimises the window, and restores it after some time away.</summary>
    public Driver Minimise(TimeSpan away)
    {
        Engine.SetBackground(true);
        StayAway(away);
        Engine.SetBackground(false);
        return Step();
    }

    /// <summary>Lets time pass on every clock, as it does while the game runs no frames in the background.</summary>
    public Driver StayAway(TimeSpan away)
    {
        now += away;
        Engine.PassTimeAway((float)away.TotalSeconds);
        return this;
    }

    public Driver Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            KeepPace();
            now += TimeSpan.FromSeconds(1.0 / options.FrameRate);
            options.BeforeFrame?.Invoke(Engine);
            Engine.Frame(1f / options.FrameRate);
            if (errors.TryDequeue(out var error))
                throw new DriverException($"The game logged an error in {Scene.Name}: {error}");
        }
        return this;
    }

    /// <summary>Lets some real time pass.</summary>
    public Driver Wait(float seconds) => Step(Maths.Round(seconds * options.FrameRate));

    /// <summary>Steps until a condition holds; throws when it does not within some seconds.</summary>
    public Driver WaitUntil(
        Func<bool> condition, float seconds = 20,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds * options.FrameRate; !condition(); left--)
        {
            if (left <= 0)
                throw new DriverException($"Waited {seconds} s in {Scene.Name} for {what}");
            Step();
        }
        return this;
    }

    /// <summary>Steps until a scene has had its first frame.</summary>
    public Driver WaitForScene(string name, float seconds = 20) =>
        WaitUntil(() => Scene.Name == name && !Scene.IsSwitching, seconds, $"the scene {name}").Step();

    /// <summary>Whether an object is on screen; the path may begin at any depth.</summary>
    public bool IsShown(string path) => Scene.Find(path)?.IsShownInScene ?? false;

    public Driver WaitFor(string path, float seconds = 20) => WaitUntil(() => IsShown(path), seconds, path);

    public void Dispose()
    {
        Engine.Dispose();
        ReleaseDataFolder();
        if (options.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    [MemberNotNull(nameof(Engine))]
    void Boot(string scene)
    {
        folderLock = DataFolderLock.TryTake(DataFolder);
        Engine = new Engine(new()
        {
            Content = Repository.ContentWithFixtures,
            Assemblies = GameStart.Assemblies,
            DataFolder = DataFolder,
            OwnsDataFolder = OwnsDataFolder,
            Seed = options.Seed + launches++,
            Touch = options.Touch,
            LanguageTag = options.LanguageTag,
            UtcNow = () => now,
            Network = new(options.Relay),
            Log = Record,
            OpenLink = openedLinks.Add,
        });
        GiveConsent();
        GameStart.Run(Engine, scene);
        StartServices(scene);
        Step();
    }

    void ReleaseDataFolder()
    {
        folderLock?.Dispose();
        folderLock = null;
    }

    void Record(LogLevel level, string text)
    {
        log.Add((level, text));
        if (level == LogLevel.Error && !options.ExpectedErrors.Any(text.Contains))
            errors.Enqueue(text);
    }
}
