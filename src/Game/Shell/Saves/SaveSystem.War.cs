namespace Tarnwickfolk.Game;

public static partial class SaveSystem
{
    public const string WarKey = "war";

    public static bool HasWarSave => Storage.Exists(WarKey);

    /// <summary>Null without a campaign, and when its file and the backup are both unreadable.</summary>
    public static WarSave? LoadWar() => Load<WarSave>(WarKey);

    public static void SaveWar(WarSave war)
    {
        war.version = SaveJson.Version;
        Write(WarKey, war);
        ProgressChanged?.Invoke();
    }

    /// <summary>Moves the campaign's file out of the way of the next, as a campaign that cannot be played is.</summary>
    public static void SetAsideWar() => Storage.Quarantine(WarKey);

    public static void DeleteWar()
    {
        Storage.Delete(WarKey);
        ProgressChanged?.Invoke();
    }
}
