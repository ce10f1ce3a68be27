namespace Tarnwickfolk.Game;

/// <summary>One thing that befell a save, with the file that it befell: the damaged copy, or the file not written.</summary>
public sealed record SaveNotice(SaveNoticeKind Kind, string Key, string File)
{
    /// <summary>What the player keeps in the file, in his own words.</summary>
    public string Contents => Key switch
    {
        SaveSystem.SettingsKey => Loc.Get("Saves/Settings"),
        SaveSystem.WarKey => Loc.Get("Saves/War"),
        SaveSystem.CloudBackupKey => Loc.Get("Saves/CloudReplaced"),
        _ => Loc.Get("Saves/Progress"),
    };
}
