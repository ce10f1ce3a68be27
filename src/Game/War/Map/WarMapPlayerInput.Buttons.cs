namespace Tarnwickfolk.Game;

public sealed partial class WarMapPlayerInput
{
    public required Button pauseBtn, waitBtn, speedBtn;

    /// <summary>For the previous army, then the next.</summary>
    public required Button[] armyControlledBtn;

    /// <summary>Paused, then waiting.</summary>
    public required Sprite[] waitBtnSprites;

    /// <summary>Whether the player lets time run without an order.</summary>
    public bool Waiting { get; private set; }

    public bool HUDButtonsUsable() => IsRunning && !InputFrozen && armyControlled is not null;

    /// <summary>The button only comes out while the map is paused and no menu is open.</summary>
    public void ToggleWaitButton(bool toggle)
    {
        if (!toggle || (warMapManager.MapPaused && !warMapUIManager.Paused))
            waitBtn.Object.Shown = toggle;
    }

    public void TogglePauseButton(bool toggle) => pauseBtn.Object.Shown = speedBtn.Object.Shown = toggle;

    public void SetSpeedText(float speed) => speedBtn.Child<Label>("Text").text = Loc.Figures($"{speed:0}x");

    void WireButtons()
    {
        pauseBtn.Object.LocalScale = new(GameMaster.Instance.ControlScale);
        Wire(pauseBtn, OnPauseBtn);
        Wire(waitBtn, OnWaitBtn);
        Wire(speedBtn, OnSpeedBtn);
        armyControlledBtn[0].Clicked += () => OnArmyBtn(-1);
        armyControlledBtn[1].Clicked += () => OnArmyBtn(1);
    }

    /// <param name="direction">-1 for the faction's previous army and 1 for its next.</param>
    public void OnArmyBtn(int direction)
    {
        if (HUDButtonsUsable())
            ChangeArmy(direction);
    }

    void Wire(Button button, Action command) => button.Clicked += () =>
    {
        if (HUDButtonsUsable())
            command();
    };

    void OnPauseBtn()
    {
        Sound.UISound(UiSound.Click);
        warMapUIManager.Pause();
    }

    // Goes by the clock, not by the last press: the key also works during a march, and must stop it at once.
    void OnWaitBtn()
    {
        Sound.UISound(UiSound.Click);
        ToggleWaiting(warMapManager.MapPaused);
        warMapManager.PauseMap(!Waiting);
    }

    void OnSpeedBtn()
    {
        warMapManager.CycleSpeed();
        Sound.UISound(UiSound.Scroll);
    }

    void ToggleWaiting(bool toggle)
    {
        Waiting = toggle;
        waitBtn.Child<Image>("Sprite").sprite = waitBtnSprites[toggle ? 1 : 0];
        waitBtn.Child<Label>("Text").text = Loc.Get(toggle ? "War/Waiting" : "WarCampaign/Paused");
        waitBtn.Child<Label>("Hint").text = Loc.Get(toggle ? "War/WaitingHint" : "War/PausedHint");
    }
}
