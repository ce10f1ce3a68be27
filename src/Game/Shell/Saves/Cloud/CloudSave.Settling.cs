namespace Tarnwickfolk.Game;

public static partial class CloudSave
{
    /// <summary>Loads the waiting save if nothing would be lost by it, and otherwise has the player asked.</summary>
    public static void SettleAtMenu(Action<CloudConflict>? ask)
    {
        if (pending is not { } cloud)
            return;

        pending = null;
        Settle(cloud, atMenu: true, ask);
    }

    /// <summary>Takes the player's answer. The save that loses is kept on the device.</summary>
    public static void Resolve(CloudConflict conflict, bool useCloud)
    {
        // Returning to the window while the question was open has read the same save again.
        if (pending is not null && SaveSystem.Fingerprint(pending) == SaveSystem.Fingerprint(conflict.Cloud))
            pending = null;

        if (useCloud)
        {
            Load(conflict.Cloud, SaveSystem.CreateSnapshot());
            return;
        }

        SaveSystem.WriteCloudBackup(conflict.Cloud);
        Log.Info("[CloudSave] Kept this device's save; the cloud save was kept on the device as a backup");
        if (SaveSystem.Progress.achievementStats.MergeMax(conflict.Cloud.progress.achievementStats))
            SaveSystem.SaveProgress();
        KeepDevice(SaveSystem.Fingerprint(conflict.Cloud));
    }

    static void Settle(CloudSnapshot? cloud, bool atMenu, Action<CloudConflict>? ask)
    {
        var device = SaveSystem.CreateSnapshot();
        var (ours, lastSynced) = (SaveSystem.Fingerprint(device), SaveSystem.Settings.cloudSyncedHash);
        if (cloud is null)
        {
            KeepDevice(SaveSystem.IsEmpty(device) ? ours : "");
            return;
        }

        var theirs = SaveSystem.Fingerprint(cloud);
        synced = false;
        if (theirs == ours || theirs == lastSynced)
            KeepDevice(theirs);
        else if (!atMenu)
            HoldForMenu(cloud);
        else if (SaveSystem.IsEmpty(device) || ours == lastSynced)
            Load(cloud, device);
        else if (ask is not null)
            ask(new(device, cloud));
        else
            pending = cloud;
    }

    // Uploads unless the cloud already holds the same. A save that has turned up meanwhile is settled first.
    static void KeepDevice(string cloudFingerprint)
    {
        RecordSynced(cloudFingerprint);
        synced = !HasPending;
        Upload(now: true);
    }

    static void HoldForMenu(CloudSnapshot cloud)
    {
        pending = cloud;
        Log.Info($"[CloudSave] A cloud save from {cloud.device} is waiting for the main menu");
    }

    static void Load(CloudSnapshot cloud, CloudSnapshot device)
    {
        if (!SaveSystem.IsEmpty(device))
            SaveSystem.WriteCloudBackup(device);

        // Taken first: applying merges this device's counters into the snapshot, which the cloud has not seen.
        var fingerprint = SaveSystem.Fingerprint(cloud);
        SaveSystem.ApplySnapshot(cloud);
        RecordSynced(fingerprint);
        GameMaster.Existing?.ReloadProgress();
        (synced, dirty) = (!HasPending, false);
        Log.Info($"[CloudSave] Loaded the cloud save from {cloud.device} ({cloud.savedAtUtc})");
    }
}
