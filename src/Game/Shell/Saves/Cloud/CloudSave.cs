using System.Text;

namespace Tarnwickfolk.Game;

/// <summary>Mirrors the progress and the war campaign to the cloud, telling by fingerprints which side has changed.</summary>
public static partial class CloudSave
{
    public const string SlotName = "tarnwickfolk_main";

    const double UploadInterval = 60;

    static ICloudSaveBackend? backend;
    static bool initialized;

    // Whether the device and the cloud agree, or the device's is the one to keep.
    static bool synced;

    // Set while the cloud holds something that this game cannot load, and so must not replace.
    static bool untouchable;

    static bool reading;
    static bool writing;
    static bool dirty;
    static bool uploadFailed;
    static double lastUploadTime = double.NegativeInfinity;
    static CloudSnapshot? pending;

    public static bool IsAvailable => backend is { IsAvailable: true };

    /// <summary>Whether a save from another device waits for <see cref="SettleAtMenu"/>.</summary>
    public static bool HasPending => pending is not null;

    public static void ResetStatics()
    {
        (backend, pending, lastUploadTime) = (null, null, double.NegativeInfinity);
        initialized = synced = untouchable = reading = writing = dirty = uploadFailed = false;
    }

    public static void Initialize(ICloudSaveBackend? customBackend = null)
    {
        if (initialized)
            return;

        (initialized, backend) = (true, customBackend ?? new GamesServiceCloudSaveBackend());
        if (!IsAvailable)
            return;

        SaveSystem.ProgressChanged += () => dirty = true;
        SocialService.SignedIn += Read;
        new SceneObject("CloudSave").Add<CloudSaveRunner>();
    }

    public static void Tick()
    {
        if (dirty)
            Upload(now: false);
    }

    public static void Paused(bool paused)
    {
        if (paused)
            Upload(now: true);
        else if (!synced && !HasPending)
            Read();
    }

    public static void Read()
    {
        if (!IsAvailable || reading || !SocialService.IsSignedIn)
            return;

        reading = true;
        backend!.Read(SlotName, OnRead);
    }

    /// <param name="now">Otherwise it waits until a minute has passed since the last upload.</param>
    public static void Upload(bool now)
    {
        if (!IsAvailable || !synced || untouchable || writing || !SocialService.IsSignedIn)
            return;
        if (!now && Clock.RealTime - lastUploadTime < UploadInterval)
            return;

        // An upload is refused when another device has saved since, so a retry looks first; settling then uploads.
        if (!now && uploadFailed)
        {
            lastUploadTime = Clock.RealTime;
            Read();
            return;
        }

        WriteSnapshot();
    }

    // Apart from Upload, which is asked every frame and would otherwise make this closure each time.
    static void WriteSnapshot()
    {
        dirty = false;
        var snapshot = SaveSystem.CreateSnapshot();
        var fingerprint = SaveSystem.Fingerprint(snapshot);
        if (fingerprint == SaveSystem.Settings.cloudSyncedHash)
            return;

        (writing, lastUploadTime) = (true, Clock.RealTime);
        var bytes = Encoding.UTF8.GetBytes(SaveJson.Compact(snapshot));
        backend!.Write(SlotName, bytes, Describe(snapshot), succeeded => OnWritten(succeeded, fingerprint));
    }

    /// <summary>A save in one line, in the player's language.</summary>
    public static string Describe(CloudSnapshot snapshot)
    {
        var (gold, best) = (snapshot.progress.gold, snapshot.progress.bestCareer);
        return (best.exists, snapshot.hasWar) switch
        {
            (true, true) => Loc.Get("CloudSave/SummaryGoldFameWar", gold, best.fame, snapshot.war.day),
            (true, false) => Loc.Get("CloudSave/SummaryGoldFame", gold, best.fame),
            (false, true) => Loc.Get("CloudSave/SummaryGoldWar", gold, snapshot.war.day),
            _ => Loc.Get("CloudSave/SummaryGold", gold),
        };
    }

    static void OnWritten(bool succeeded, string fingerprint)
    {
        (writing, uploadFailed) = (false, !succeeded);
        if (succeeded)
        {
            RecordSynced(fingerprint);
            return;
        }

        dirty = true;
        Log.Warning("[CloudSave] Uploading the save failed; trying again later");
    }

    static void OnRead(bool succeeded, byte[]? bytes)
    {
        reading = false;
        if (!succeeded)
        {
            Log.Warning("[CloudSave] Reading the cloud save failed; playing on the local save");
            return;
        }

        var hasData = bytes is { Length: > 0 };
        var cloud = hasData ? SaveSystem.ParseSnapshot(Encoding.UTF8.GetString(bytes!)) : null;
        untouchable = hasData && cloud is not { version: <= SaveJson.Version };
        (pending, synced, uploadFailed) = (null, false, false);
        if (!untouchable)
            Settle(cloud, atMenu: false, ask: null);
        else if (cloud is null)
            Log.Error("[CloudSave] The cloud save is unreadable; leaving it alone");
        else
            Log.Warning("[CloudSave] The cloud save is from a newer version of the game; update to load it");
    }

    static void RecordSynced(string fingerprint)
    {
        if (SaveSystem.Settings.cloudSyncedHash == fingerprint)
            return;

        SaveSystem.Settings.cloudSyncedHash = fingerprint;
        SaveSystem.SaveSettings();
    }
}
