using System.Reflection;

namespace Tarnwickfolk.Game;

/// <summary>Starts the game on an engine, in the same way for the window, the tests and the tools.</summary>
public static class GameStart
{
    public const string FirstScene = "Loading";

    public const string SingletonsFile = "startup.yaml";

    static readonly Queue<Prefab> behindSplash = [];

    /// <summary>The assemblies whose components content can name.</summary>
    public static IReadOnlyList<Assembly> Assemblies { get; } = [typeof(GameStart).Assembly];

    /// <summary>The prefabs that outlive every scene, in the order of their creation.</summary>
    public static Prefab[] Singletons => ReadSingletons().All;

    /// <summary>Whether the splash has made every singleton that it left for after its first frame.</summary>
    public static bool IsComplete => behindSplash.Count == 0;

    public static void Run(Engine engine, string scene = FirstScene) => engine.Start(scene, () =>
    {
        ResetStatics();
        StartServices();
        var singletons = ReadSingletons();
        foreach (var singleton in scene == FirstScene ? singletons.beforeSplash : singletons.All)
            singleton.Create();
        if (scene == FirstScene)
            Array.ForEach(singletons.behindSplash, behindSplash.Enqueue);
    });

    /// <summary>Makes the next singleton that the splash left for after its first frame, if one is left.</summary>
    public static void CreateNextSingleton()
    {
        if (behindSplash.TryDequeue(out var next))
            next.Create();
    }

    static StartupSingletons ReadSingletons() => Platform.Binder.Read<StartupSingletons>(Content.Files.Yaml(SingletonsFile));

    // Tests and tools launch the game many times in one process.
    static void ResetStatics()
    {
        behindSplash.Clear();
        SaveSystem.ResetStatics();
        UISelectionCursor.ResetStatics();
        CloudSave.ResetStatics();
        SocialService.ResetStatics();
        ReviewPrompt.ResetStatics();
        AnalyticsEvents.ResetStatics();
        BrannocAnalytics.ResetStatics();
        BrannocRemoteConfig.ResetStatics();
        BrannocServices.ResetStatics();
    }

    // The records are read before the first scene, whose first frame counts the launch and is drawn as the options say.
    static void StartServices()
    {
        Loc.Init();
        LocaleFontManager.Init();
        ModeSessionTracker.Create();
        RemoteTuning.Setup();
        SaveSystem.Initialize(contentDatabase: null);
        GameMaster.ApplySavedScreenOptions();
    }

    sealed class StartupSingletons
    {
        public Prefab[] beforeSplash = [], behindSplash = [];

        public Prefab[] All => [.. beforeSplash, .. behindSplash];
    }
}
