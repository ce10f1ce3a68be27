namespace Tarnwickfolk.Game;

/// <summary>Owns the live settings and progress records, and every read and write of save data.</summary>
/// <remarks>A reset and a cloud load replace <see cref="Progress"/>, so ask for it anew rather than keep it.</remarks>
public static partial class SaveSystem
{
    public const string SettingsKey = "settings";
    public const string ProgressKey = "progress";

    static ISaveStorage? storage;
    static ContentDatabase? database;
    static SettingsSave settings = new();
    static ProgressSave progress = new();

    /// <summary>Raised after every write of the progress and every write or deletion of the war campaign.</summary>
    public static event Action? ProgressChanged;

    public static bool IsInitialized => storage is not null;

    public static SettingsSave Settings
    {
        get
        {
            Require();
            return settings;
        }
        set => settings = value;
    }

    public static ProgressSave Progress
    {
        get
        {
            Require();
            return progress;
        }
        set => progress = value;
    }

    public static ContentDatabase? Database
    {
        get
        {
            Require();
            return database;
        }
    }

    static ISaveStorage Storage
    {
        get
        {
            Require();
            return storage!;
        }
    }

    public static void ResetStatics()
    {
        (storage, database, settings, progress, unwrittenWar) = (null, null, new(), new(), null);
        ProgressChanged = null;
        SaveNotices.ResetStatics();
    }

    /// <summary>Loads the records the first time. A later call only brings a catalogue that the first one lacked.</summary>
    public static void Initialize(ContentDatabase? contentDatabase, ISaveStorage? customStorage = null)
    {
        if (storage is null)
        {
            storage = customStorage ?? SaveStorageFactory.Create();
            settings = Load<SettingsSave>(SettingsKey) ?? new();
            progress = Load<ProgressSave>(ProgressKey) ?? new();

            // The old settings need no catalogue, and are taken before the launch is counted and written.
            if (!settings.legacyMigrationDone && !Storage.Exists(SettingsKey))
                ConvertSettings();
        }

        // The rest of an old install needs the catalogue, which may come with a later call.
        if (database is not null || contentDatabase is null)
            return;

        database = contentDatabase;
        if (!settings.legacyMigrationDone && RunLegacyMigration())
        {
            settings.legacyMigrationDone = true;
            SaveSettings();
        }
    }

    public static void SaveSettings()
    {
        Settings.version = SaveJson.Version;
        Write(SettingsKey, settings);
    }

    public static void SaveProgress()
    {
        Progress.version = SaveJson.Version;
        Write(ProgressKey, progress);
        ProgressChanged?.Invoke();
    }

    /// <summary>Forgets all progress but the achievement counters, and the war campaign with it.</summary>
    public static void ResetProgress()
    {
        ReplaceProgress(new());
        DeleteWar();
        LegacySaveMigration.DeleteLegacyProgressKeys();
    }

    static void ReplaceProgress(ProgressSave replacement)
    {
        replacement.achievementStats.MergeMax(Progress.achievementStats);
        progress = replacement;
        SaveProgress();
    }

    static void Require()
    {
        if (IsInitialized)
            return;

        Log.Warning("Save: used before SaveSystem.Initialize; initializing now");
        Initialize(GameMaster.Existing?.contentDatabase ?? ItemManager.Existing?.database);
    }

    // A file that is there but cannot be opened counts as damaged: as missing, the next save would overwrite it.
    static T? Load<T>(string key) where T : class
    {
        if (!Storage.Exists(key))
            return null;

        if (SaveJson.Parse<T>(Storage.Read(key)) is { } record)
            return record;

        Log.Warning($"Save: {key} is unreadable, trying the backup");
        var backup = SaveJson.Parse<T>(Storage.ReadBackup(key));
        if (!Storage.KeepsWrites)
            return backup;

        // Moved out of the way, the damage can neither become the backup nor be found again by the next reader.
        var aside = Storage.Quarantine(key) ?? Storage.WhereIs(key);
        if (backup is null)
            Log.Error($"Save: {key} and its backup are unreadable; starting fresh");
        else
            Storage.RestoreBackup(key);
        SaveNotices.Add(new(backup is null ? SaveNoticeKind.StartedAfresh : SaveNoticeKind.BackupPlayed, key, aside));
        return backup;
    }

    static void Write<T>(string key, T record) => WriteText(key, SaveJson.Indented(record));

    /// <summary>Whether the file now holds the text: false where the disk refused it, or another game holds the folder.</summary>
    static bool WriteText(string key, string json)
    {
        if (!Storage.KeepsWrites)
            return false;
        if (Storage.Write(key, json))
            return true;

        SaveNotices.Add(new(SaveNoticeKind.NotWritten, key, Storage.WhereIs(key)));
        return false;
    }
}
