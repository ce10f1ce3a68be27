using System.Text.Json;

namespace Tarnwickfolk.Platform;

/// <summary>The achievements and best scores won on this machine, in a file of the data folder.</summary>
sealed class LocalProfile
{
    const string FileName = "profile.json";

    static readonly JsonSerializerOptions Style = new(JsonSerializerOptions.Web)
    {
        WriteIndented = true,
        NewLine = "\n",
        RespectNullableAnnotations = true,
    };

    static DurableFile File => new(DataFolder.PathOf(FileName));

    /// <summary>When each achievement was unlocked.</summary>
    public Dictionary<string, DateTime> Unlocked { get; init; } = [];

    public Dictionary<string, long> BestScores { get; init; } = [];

    /// <summary>Null when the file can be neither read nor set aside.</summary>
    public static LocalProfile? Load()
    {
        if (!File.Exists)
            return new();
        if (Read(File.Path) is { } stored)
            return stored;

        Log.Warning($"[Social] {File.Path} is unreadable; setting it aside and trying the backup");
        if (!DataFolder.IsOwned)
            return Read(File.BackupPath) ?? new();
        if (!Attempt(() => File.Quarantine()))
            return null;

        var backup = Read(File.BackupPath);
        if (backup is not null)
            Attempt(File.RestoreBackup);
        return backup ?? new();
    }

    /// <summary>False when the file could not be written; a game on another's data folder keeps it in memory alone.</summary>
    public bool Save() => !DataFolder.IsOwned || Attempt(() => File.Write(JsonSerializer.Serialize(this, Style)));

    static LocalProfile? Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<LocalProfile>(DurableFile.ReadText(path) ?? "null", Style);
        }
        catch (Exception failure) when (failure is JsonException || DurableFile.IsFailure(failure))
        {
            return null;
        }
    }

    static bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception failure) when (DurableFile.IsFailure(failure))
        {
            Log.Warning($"[Social] Couldn't write beside {File.Path}: {failure.Message}");
            return false;
        }
    }
}
