using System.Globalization;
using Tarnwickfolk.Game;
using Tarnwickfolk.Relay;

namespace Tarnwickfolk.Desktop;

/// <summary>Puts the game, its files and a window together.</summary>
public static class Launcher
{
    const string Icon = "menus/splash/window-icon";
    const int IconSide = 128;

    public static DirectoryInfo UsualDataFolder => new(DataFolder.DefaultFor("Tarnwickfolk"));

    /// <summary>Plays until the game is closed, and returns the process's exit code.</summary>
    /// <param name="firstFrameShown">Called once the first frame is on screen.</param>
    public static int Play(DirectoryInfo dataFolder, bool touch, RelayAddress? relay, Action? firstFrameShown = null)
    {
        try
        {
            dataFolder.Create();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The data folder {dataFolder.FullName} cannot be used: {error.Message}");
            return 1;
        }

        // Files, logs and packets read the same whatever the machine's culture; what the player reads is written in the
        // shown language's own, which the game asks for by name.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var (owned, folderLock, lockRefused) = TakeDataFolder(dataFolder);
        using var claim = folderLock;
        using var log = new LogFile(dataFolder.FullName, keepsFile: owned);
        if (!owned)
            Console.Error.WriteLine($"Another game holds {dataFolder.FullName}; this one plays without writing there");
        if (lockRefused is not null)
            log.Write(LogLevel.Warning, $"The data folder cannot be locked against a second game: {lockRefused}");
        try
        {
            Run(new EngineOptions
            {
                Content = new ContentFiles(ContentFiles.Locate()),
                Assemblies = GameStart.Assemblies,
                DataFolder = dataFolder.FullName,
                OwnsDataFolder = owned,
                Seed = Random.Shared.Next(),
                Touch = touch,
                Network = new(relay, RelayServer.StartLocal),
                Log = log.Write,
                LanguageTag = CultureInfo.CurrentUICulture.Name,
                OpenLink = Browser.Open,
            }, firstFrameShown);
            return 0;
        }
        catch (Exception error)
        {
            var needsNoStack = error is WindowException or ContentException or DirectoryNotFoundException;
            log.Write(LogLevel.Error, needsNoStack ? error.Message : error.ToString());
            return 1;
        }
    }

    // A folder that refuses the lock file will refuse the saves too, and the game tells the player as it saves.
    static (bool Owned, DataFolderLock? Lock, string? Refused) TakeDataFolder(DirectoryInfo folder)
    {
        try
        {
            var claim = DataFolderLock.TryTake(folder.FullName);
            return (claim is not null, claim, null);
        }
        catch (Exception error) when (DurableFile.IsFailure(error))
        {
            return (true, null, error.Message);
        }
    }

    static void Run(EngineOptions options, Action? firstFrameShown)
    {
        // The rasteriser is started, the files parsed, the fonts opened and the icon painted while the engine is made and
        // the window opens; all but the parsing on threads of their own, so that none queues behind the parsing's many
        // jobs. The icon is given once the first frame is on screen, which need not wait for it.
        _ = Atlas.WarmUpAhead();
        _ = options.Content.ParseAhead();
        using var engine = new Engine(options);
        _ = Fonts.OpenAhead();
        var icon = Task.Factory.StartNew(
            () => Content.Load<Sprite>(Icon).Rasterise(IconSide, IconSide), TaskCreationOptions.LongRunning);
        using var window = new GameWindow();
        Log.Info($"Drawing with {window.Graphics}");
        GameStart.Run(engine);
        new GameLoop(engine, window)
        {
            FirstFrameShown = () =>
            {
                firstFrameShown?.Invoke();
                window.SetIcon(icon.GetAwaiter().GetResult(), IconSide);
            },
        }.Run();
    }
}
