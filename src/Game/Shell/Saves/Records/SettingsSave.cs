namespace Tarnwickfolk.Game;

/// <summary>What stays with this device: options, statistics and the last Quick Fight set-up.</summary>
public sealed class SettingsSave
{
    public int version = SaveJson.Version;
    public int[] options = [];
    public int[] stats = [];
    public int startUps;
    public bool legacyMigrationDone;

    /// <summary>The fingerprint of the last progress known to equal the cloud's.</summary>
    public string cloudSyncedHash = "";

    public bool reviewRequested;
    public QuickFightSave quickFight = new();
}
