namespace Tarnwickfolk.Game;

/// <summary>Keeps each key as a JSON file in a folder, and logs what the file system refuses.</summary>
public sealed class FileSaveStorage(string folder) : ISaveStorage
{
    readonly Dictionary<string, DurableFile> files = [];

    public bool Exists(string key) => FileOf(key).Exists;

    public string? Read(string key) => ReadText(FileOf(key).Path);

    public string? ReadBackup(string key) => ReadText(FileOf(key).BackupPath);

    public void Write(string key, string json) => Attempt($"Save: could not write {key}", () => FileOf(key).Write(json));

    public void Delete(string key) => Attempt($"Save: could not delete {key}", FileOf(key).Delete);

    public void Quarantine(string key) => Attempt($"Save: could not quarantine {key}", FileOf(key).Quarantine);

    DurableFile FileOf(string key) =>
        files.TryGetValue(key, out var file) ? file : files[key] = new(Path.Combine(folder, key + ".json"));

    static string? ReadText(string path)
    {
        string? text = null;
        Attempt($"Save: could not read {path}", () => text = DurableFile.ReadText(path));
        return text;
    }

    static void Attempt(string failed, Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure) when (DurableFile.IsFailure(failure))
        {
            Log.Error($"{failed}: {failure.Message}");
        }
    }
}
