namespace Tarnwickfolk.Driving;

/// <summary>Loads all of the game's content, without the tests' fixtures, and reports every mistake in it.</summary>
public static class ContentChecks
{
    public static ContentCheck Run()
    {
        var check = new ContentCheck();
        var folder = Directory.CreateTempSubdirectory("tarnwickfolk-");
        using (new Engine(new()
        {
            Content = new ContentFiles(Repository.ContentFolder),
            Assemblies = GameStart.Assemblies,
            DataFolder = folder.FullName,
            Log = (level, text) => ReportUnlessInfo(check, level, text),
        }))
        {
            SheetCheck.Run(check);
            Fonts.Check(check);
            AnimationController.Check(check);
            CatalogueCheck.Run(check);
            TextKeyCheck.Run(check);
            ArcadeCheck.Run(check);
            check.Try(() => Array.ForEach(GameStart.Singletons, prefab => InspectSingleton(check, prefab.Inspect())));
            ServiceScreens.Check(check);
            Scene.Check(check);
        }
        folder.Delete(recursive: true);
        return check;
    }

    // The banner of a refused save is built only when a save fails, so a mistake in it is looked for here.
    static void InspectSingleton(ContentCheck check, SceneObject singleton)
    {
        check.Inspect(GameStart.SingletonsFile, singleton);
        if (singleton.Find<GameMaster>() is { } hub)
            check.Try(() => check.Inspect(GameStart.SingletonsFile, hub.saveNotice.Inspect()));
    }

    static void ReportUnlessInfo(ContentCheck check, LogLevel level, string text)
    {
        if (level != LogLevel.Info)
            check.Report(text);
    }
}
