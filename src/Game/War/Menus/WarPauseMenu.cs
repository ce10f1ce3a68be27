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
