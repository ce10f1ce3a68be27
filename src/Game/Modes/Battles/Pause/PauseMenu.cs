/*
 * Handles the buttons and visibility of the pause screen. BattleGameMode builds it in WirePause
 * and hands it the handlers, then PauseBattle calls Open and ResumeBattle calls Close. The frozen
 * clock and the menu stage are kept there, so hiding the menu here does not resume the fight.
 */
namespace Tarnwickfolk.Game;

/// <summary>A battle's pause menu, which a tap beside it hides so that the player can look at the frozen arena.</summary>
sealed class PauseMenu
{
    readonly SceneObject menu;
    readonly Button toggleArea, resume, restart, leave;

    public PauseMenu(SceneObject canvas)
    {
        menu = canvas.Child("PauseMenu");
        toggleArea = canvas.Child("PauseToggleArea").Get<Button>();
        toggleArea.Clicked += TogglePauseMenuVisible;
        (resume, restart, leave) = (ButtonAt("PMResumeBtn"), ButtonAt("PMRestartBtn"), ButtonAt("PMBackBtn"));

        // A fight that counts cannot be restarted, and its scene hides that button.
        var column = Array.FindAll([resume, restart, leave], button => button.Object.Shown);
        // Visibility is read only here, at construction. ElementAtOrDefault gives null past either
        // end, so the column does not wrap; with restart hidden, resume and leave become
        // neighbours.
        for (var i = 0; i < column.Length; i++)
            MenuBase.SetNavigation(column[i], column.ElementAtOrDefault(i - 1), column.ElementAtOrDefault(i + 1), null, null);
    }

    public bool IsVisible => menu.Shown;

    public void OnResume(UiSound sound, Action handler) => Wire(resume, sound, handler);

    public void OnRestart(UiSound sound, Action handler) => Wire(restart, sound, handler);

    public void OnLeave(Action handler) => Wire(leave, UiSound.Back, handler);

    public void Open()
    {
        menu.Shown = toggleArea.Object.Shown = true;
        MenuBase.Select(resume);
    }

    public void Close() => menu.Shown = toggleArea.Object.Shown = false;

    public void TogglePauseMenuVisible()
    {
        SoundManager.Instance.UISound(UiSound.Click);
        // Hiding leaves toggleArea shown, so that a second tap can reach this method and reopen
        // the menu.
        if (IsVisible)
            menu.Shown = false;
        else
            Open();
    }

    /// <summary>
    /// The handler runs before the sound.
    /// </summary>
    static void Wire(Button button, UiSound sound, Action handler) =>
        button.Clicked += handler + (() => SoundManager.Instance.UISound(sound));

    Button ButtonAt(string name) => menu.Child(name).Get<Button>();
}
