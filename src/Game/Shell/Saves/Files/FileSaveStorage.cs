/*
 * Maps each key to a DurableFile and passes the storage calls on to it. Disk work runs through
 * Attempt, which turns a file failure into a logged error and a false, so callers see a null or a
 * false instead of an exception. With keepsWrites off, the changing operations stop before they
 * touch the disk, while reads go on as usual.
 */
namespace Tarnwickfolk.Game;

/// <summary>Keeps each key as a JSON file in a folder, and logs what the file system refuses.</summary>
/// <param name="keepsWrites">False to read the folder and leave it as it is.</param>
public sealed class FileSaveStorage(string folder, bool keepsWrites = true) : ISaveStorage
{
    /// <summary>
    /// Filled by FileOf on first use, so a key keeps the same DurableFile for the life of the
    /// storage.
    /// </summary>
    readonly Dictionary<string, DurableFile> files = [];

    public bool KeepsWrites => keepsWrites;

    public bool Exists(string key) => FileOf(key).Exists;

    public string? Read(string key) => ReadText(FileOf(key).Path);

    public string? ReadBackup(string key) => ReadText(FileOf(key).BackupPath);

    /// <summary>
    /// A read-only storage answers false here without logging, just as a failed write does after
    /// logging.
    /// </summary>
    public bool Write(string key, string json) =>
        keepsWrites && Attempt($"Save: could not write {key}", () => FileOf(key).Write(json));

    public void Delete(string key)
    {
        if (keepsWrites)
            Attempt($"Save: could not delete {key}", FileOf(key).Delete);
    }

    public string? Quarantine(string key)
    {
        // Stays null when writes are off or the move fails, which tells the caller that nothing
        // was set aside.
        string? aside = null;
        if (keepsWrites)
            Attempt($"Save: could not quarantine {key}", () => aside = FileOf(key).Quarantine());
        return aside;
    }

    public void RestoreBackup(string key)
    {
        if (keepsWrites)
            Attempt($"Save: could not restore the backup of {key}", FileOf(key).RestoreBackup);
    }

    public string WhereIs(string key) => FileOf(key).Path;

    DurableFile FileOf(string key) =>
        files.TryGetValue(key, out var file) ? file : files[key] = new(Path.Combine(folder, key + ".json"));

    static string? ReadText(string path)
    {
        string? text = null;
        try
        {
            // Text is assigned only if the read succeeds, so both kinds of failure return null.
            // Content that DurableFile finds unreadable passes through Attempt to the catch below
            // and is logged as a warning, not as an error.
            Attempt($"Save: could not read {path}", () => text = DurableFile.ReadText(path, SaveBounds.MostBytes));
        }
        catch (UnreadableFileException unreadable)
        {
            Log.Warning($"Save: {unreadable.Message}");
        }
        return text;
    }

    static bool Attempt(string failed, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure) when (DurableFile.IsFailure(failure) && failure is not UnreadableFileException)
        {
            Log.Error($"{failed}: {failure.Message}");
            return false;
        }
    }
}
