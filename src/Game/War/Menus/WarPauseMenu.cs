namespace Tarnwickfolk.Game;

/// <summary>Holds the war map, and either gives it back or saves the campaign and leaves.</summary>
public sealed class WarPauseMenu : WarMapMenu
{
    int openedFrame;

    public event Action? unPaused;

    public void Open()
    {
        openedFrame = Clock.Frame;
        SetText("GoalText", warMapManager.GoalText());

        // A game on another's data folder keeps no campaign, and the button says no more than it does.
        if (!DataFolder.IsOwned)
            SetText("QuitBtn/BtnText", Loc.Get("War/Leave"));
        Refocus(Child<Button>("ResumeBtn"));
    }

    protected override void OnCreate()
    {
        Wire("ResumeBtn", Resume);
        Wire("QuitBtn", UiSound.Back, QuitToStartMenu);
    }

    protected override void OnFrame()
    {
        if (Gamepads.WentDown(PadButton.Start) && Clock.Frame != openedFrame)
            Resume();
    }

    protected override void GoBack() => Resume();

    void Resume()
    {
        Play(UiSound.Click);
        unPaused?.Invoke();
    }

    void QuitToStartMenu()
    {
        warMapManager.SaveGame();
        LeaveForStartMenus();
    }
}
