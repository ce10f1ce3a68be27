namespace Tarnwickfolk.Game;

// A save that fails in the middle of play is announced where the player is, not only at the next main menu.
public sealed partial class GameMaster
{
    /// <summary>The banner that tells, over any screen, that a save could not be written.</summary>
    public required Prefab saveNotice;

    SaveNoticeBanner? saveBanner;

    // Also called at the hub's creation, for a write that failed before it, behind the splash.
    void AnnounceSaveNotices()
    {
        if (SaveNotices.HasUnannounced)
            (saveBanner ??= Overlay.Show<SaveNoticeBanner>(saveNotice)).Announce();
    }
}
