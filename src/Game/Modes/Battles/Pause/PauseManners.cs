namespace Tarnwickfolk.Game;

/// <summary>How a mode's pause sounds, and whether Back brings a hidden pause menu back instead of resuming.</summary>
public sealed record PauseManners(UiSound Open, UiSound Resume, UiSound Restart, bool BackShowsHiddenMenu)
{
    /// <summary>For single bouts.</summary>
    public static readonly PauseManners Grand = new(UiSound.Back, UiSound.Confirm, UiSound.StartFight, false);

    /// <summary>For the tutorial and the arcade.</summary>
    public static readonly PauseManners Plain = new(UiSound.Click, UiSound.Click, UiSound.Click, true);
}
