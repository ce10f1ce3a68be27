namespace Tarnwickfolk.Game;

// What befell the saves is told at the top page, the first that a player who comes back reaches.
public sealed partial class MainMenus
{
    public required ConfirmationPopup noticePopup;

    /// <summary>
    /// Whether a main menu is up, which tells what befell the saves in its popup at its top page, where each of its pages
    /// leads back; a banner in play has nothing to add there.
    /// </summary>
    public static bool TellsSaveNotices => !Scene.IsSwitching && Scene.Find<MainMenus>() is not null;

    /// <summary>The words that tell a notice: what happened, what was kept, and where the file lies.</summary>
    public static string TextOf(SaveNotice notice)
    {
        // The folder on a line of its own, as a whole path is longer than the popup is wide.
        var (what, name, folder) = (notice.Contents, Path.GetFileName(notice.File), Path.GetDirectoryName(notice.File));
        return notice.Kind switch
        {
            SaveNoticeKind.BackupPlayed => Loc.Get("Saves/BackupPlayed", what, name, folder),
            SaveNoticeKind.StartedAfresh => Loc.Get("Saves/StartedAfresh", what, name, folder),
            _ => Loc.Get("Saves/NotWritten", what, name, folder),
        };
    }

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
