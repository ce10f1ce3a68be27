namespace Tarnwickfolk.Game;

public static partial class SaveSystem
{
    public const string WarKey = "war";

    // The map is read anew after every battle: a campaign that its file does not hold is played on from here, as the rest
    // of the progress is, until the game quits.
    static string? unwrittenWar;

    public static bool HasWarSave => unwrittenWar is not null || Storage.Exists(WarKey);

    /// <summary>Null without a campaign, and when its file and the backup are both unreadable.</summary>
    public static WarSave? LoadWar() => unwrittenWar is { } json ? SaveJson.Parse<WarSave>(json) : Load<WarSave>(WarKey);

    public static void SaveWar(WarSave war)
    {
        war.version = SaveJson.Version;
        var json = SaveJson.Indented(war);
        unwrittenWar = WriteText(WarKey, json) ? null : json;
        ProgressChanged?.Invoke();
    }

    /// <summary>Moves the campaign's file out of the way of the next, as a campaign that cannot be played is.</summary>
    public static void SetAsideWar()
    {
        unwrittenWar = null;
        Storage.Quarantine(WarKey);
    }

    public static void DeleteWar()
    {
        unwrittenWar = null;
        Storage.Delete(WarKey);
        ProgressChanged?.Invoke();
    }
}
