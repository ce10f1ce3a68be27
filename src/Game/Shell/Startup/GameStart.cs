using System.Reflection;

namespace Tarnwickfolk.Game;

/// <summary>Starts the game on an engine, in the same way for the window, the tests and the tools.</summary>
public static class GameStart
{
    public const string FirstScene = "Loading";

    public const string SingletonsFile = "startup.yaml";

    /// <summary>The assemblies whose components content can name.</summary>
    public static IReadOnlyList<Assembly> Assemblies { get; } = [typeof(GameStart).Assembly];

    /// <summary>The prefabs that outlive every scene, in the order of their creation.</summary>
    public static Prefab[] Singletons => Platform.Binder.Read<Prefab[]>(Content.Files.Yaml(SingletonsFile));

    public static void Run(Engine engine, string scene = FirstScene) => engine.Start(scene, () =>
    {
        ResetStatics();
        StartServices();
        foreach (var singleton in Singletons)
            singleton.Create();
    });

    // Tests and tools launch the game many times in one process.
    static void ResetStatics()
    {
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

    static void StartServices()
    {
        Loc.Init();
        LocaleFontManager.Init();
        ModeSessionTracker.Create();
        RemoteTuning.Setup();
    }
}
