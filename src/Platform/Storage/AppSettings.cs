namespace Tarnwickfolk.Platform;

/// <summary>Addresses and other settings: the content's <c>settings.yaml</c> with the data folder's laid over it.</summary>
public static class AppSettings
{
    public const string FileName = "settings.yaml";

    /// <summary>Reads a top-level key. A mistake in the player's file is logged, and the shipped values hold.</summary>
    public static T Section<T>(string name)
    {
        var file = Content.Files.Yaml(FileName);
        var shipped = file[name] ?? throw file.Error($"there is no section '{name}'");
        try
        {
            if (ReadOverrides()?[name] is { IsNull: false } overrides)
                return Binder.Read<T>(shipped.Merge(overrides));
        }
        catch (Exception mistake) when (mistake is ContentException || DurableFile.IsFailure(mistake))
        {
            Log.Warning($"Settings: {mistake.Message}; using the built-in '{name}'");
        }

        return Binder.Read<T>(shipped);
    }

    static DataNode? ReadOverrides()
    {
        var path = DataFolder.PathOf(FileName);
        return DurableFile.ReadText(path) is { } text && DataNode.Parse(path, text) is { IsNull: false } node ? node : null;
    }
}
