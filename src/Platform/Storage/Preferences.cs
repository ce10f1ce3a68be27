/*
 * Keeps integers and strings as JSON elements in memory, loaded from the data folder on first
 * access. Store and Delete change only the dictionary and raise hasChanged; Save writes the whole
 * dictionary back, and only from the game that owns the folder. Load falls back from the file to
 * its backup and then to nothing. Reset forgets the cached file and values, so the next access
 * asks DataFolder for the path again.
 */
using System.Text.Json;

namespace Tarnwickfolk.Platform;

/// <summary>Numbers and texts kept by key in one file of the data folder.</summary>
public static class Preferences
{
    public const string Name = "preference store";
    public const string FileName = "preferences.json";

    static readonly JsonSerializerOptions Style = new() { WriteIndented = true, NewLine = "\n" };

    static DurableFile? file;
    static Dictionary<string, JsonElement>? values;
    static bool hasChanged;

    static DurableFile File => file ??= new(DataFolder.PathOf(FileName));

    static Dictionary<string, JsonElement> Values => values ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A missing key yields an element of kind Undefined, so it takes the fallback just as a
    /// string, 1.5 or 3000000000 does.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        Values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out int number)
            ? number
            : fallback;

    public static string GetString(string key, string fallback = "") =>
        Values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : fallback;

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, string value) => Store(key, value);

    /// <summary>
    /// The flag is or-ed, so removing an absent key does not cancel a change that still awaits
    /// saving.
    /// </summary>
    public static void Delete(string key) => hasChanged |= Values.Remove(key);

    /// <summary>Writes what has changed; the engine does so too when the game quits.</summary>
    public static void Save()
    {
        if (!hasChanged || !DataFolder.IsOwned)
            return;

        Attempt("write", () =>
        {
            File.Write(JsonSerializer.Serialize(Values, Style));
            // Reached only when the write did not throw, so after a failure the next Save tries
            // again.
            hasChanged = false;
        });
    }

    internal static void Reset() => (file, values, hasChanged) = (null, null, false);

    static void Store<T>(string key, T value)
    {
        Values[key] = JsonSerializer.SerializeToElement(value);
        hasChanged = true;
    }

    static Dictionary<string, JsonElement> Load()
    {
        if (!File.Exists)
            return [];

        if (Read(File.Path) is { } stored)
            return stored;

        Log.Warning($"Preferences: {File.Path} is unreadable; setting it aside and trying the backup");
        if (!DataFolder.IsOwned)
            return Read(File.BackupPath) ?? [];

        // The damaged file has to move first, because RestoreBackup copies only into an empty
        // place. If the move fails, the backup's values are still used in memory.
        Attempt("set aside", () => File.Quarantine());
        var backup = Read(File.BackupPath);
        if (backup is not null)
            Attempt("restore the backup of", File.RestoreBackup);
        return backup ?? [];
    }

    static Dictionary<string, JsonElement>? Read(string path)
    {
        try
        {
            // A missing file is read as JSON null, so it returns null just as damaged text does.
            var stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(DurableFile.ReadText(path) ?? "null");

            // A broken escape in a text only shows when the text is decoded, which writing it does.
            JsonSerializer.Serialize(stored);
            return stored;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || DurableFile.IsFailure(failure))
        {
            return null;
        }
    }

    static void Attempt(string verb, Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure) when (DurableFile.IsFailure(failure))
        {
            Log.Error($"Preferences: could not {verb} {File.Path}: {failure.Message}");
        }
    }
}
