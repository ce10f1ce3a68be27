namespace Tarnwickfolk.Game;

// What befell the saves is told at the top page, the first that a player who comes back reaches.
public sealed partial class MainMenus
{
    public required ConfirmationPopup noticePopup;

    /// <summary>The words that tell a notice: what happened, what was kept, and where the file lies.</summary>
    public static string TextOf(SaveNotice notice)
    {
        var what = WhatIsIn(notice.Key);
        return notice.Kind switch
        {
            SaveNoticeKind.BackupPlayed => Loc.Get("Saves/BackupPlayed", what, notice.File),
            SaveNoticeKind.StartedAfresh => Loc.Get("Saves/StartedAfresh", what, notice.File),
            _ => Loc.Get("Saves/NotWritten", what, notice.File),
        };
    }

    static string WhatIsIn(string key) => key switch
    {
        SaveSystem.SettingsKey => Loc.Get("Saves/Settings"),
        SaveSystem.WarKey => Loc.Get("Saves/War"),
        SaveSystem.CloudBackupKey => Loc.Get("Saves/CloudReplaced"),
        _ => Loc.Get("Saves/Progress"),
    };

    void TellSaveNotice()
    {
        if (!SaveNotices.TryTake(out var notice))
            return;

        ShowTopPage(false);
        noticePopup.confirmed += OnNoticeRead;
        noticePopup.LoadPopup(Loc.Get("Saves/Title"), TextOf(notice));
    }

    void OnNoticeRead(bool _)
    {
        noticePopup.confirmed -= OnNoticeRead;
        ShowTopPage(true);
        Refocus(mmGameModeBtn[0]);
    }
}
