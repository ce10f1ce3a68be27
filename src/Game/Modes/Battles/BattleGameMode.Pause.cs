namespace Tarnwickfolk.Game;

public abstract partial class BattleGameMode
{
    PauseMenu pauseMenu = null!;

    /// <summary>Whether the pause input is honoured: not in an intro or an end sequence.</summary>
    public bool pausable { get; protected set; }

    protected SceneObject pauseBtn { get; private set; } = null!;

    /// <summary>The press that closed a menu in this frame must do nothing else.</summary>
    protected int menuClosedFrame { get; private set; } = -1;

    protected virtual PauseManners Manners => PauseManners.Grand;

    static IEnumerable<CharacterMaster> Humans =>
        BattleTeams.Team(Side.One).Concat(BattleTeams.Team(Side.Two)).Where(fighter => fighter.player);

    bool CanPause => menuStage == MenuStage.Fighting && pausable;

    public virtual void PauseBattle()
    {
        menuStage = MenuStage.Paused;
        title.Hide();
        ShowControls(false);
        HoldStill(true);
        pauseMenu.Open();
        UIKeys.Asked();
    }

    public virtual void ResumeBattle()
    {
        pauseMenu.Close();
        HoldStill(false);
        BeginPlay();
    }

    /// <summary>Hands the screen to the player, after an intro, a pause or a dialogue.</summary>
    protected void BeginPlay()
    {
        (menuStage, menuClosedFrame, pausable) = (MenuStage.Fighting, Clock.Frame, true);
        ClearSelection();
        ShowControls(true);
    }

    /// <summary>The pause button and the humans' on-screen controls.</summary>
    protected void ShowControls(bool shown)
    {
        TogglePauseBtn(shown);
        foreach (var human in Humans)
            human.ToggleControlBtns(shown);
    }

    /// <summary>The on-screen pause button belongs to the touch form; keys and pads pause without it.</summary>
    protected void TogglePauseBtn(bool on) => pauseBtn.Shown = on && isMobilePlatform;

    /// <summary>What lies over a running fight and makes way for the pause menu and the results.</summary>
    protected virtual void ShowOverlay(bool shown) => battleMaster.ToggleHUD(shown);

    /// <summary>An override calls the base first.</summary>
    protected override void OnFrame()
    {
        // Keys pressed as a fight ends are blows, and the page that the end brings up must not take them.
        if (menuStage == MenuStage.Fighting && FightKeys.AnyWentDown())
            UIKeys.Played();
        if (Clock.Frame == menuClosedFrame)
            return;

        if (CanPause && PausePressed())
        {
            Play(UiSound.Back);
            PauseBattle();
        }
        else if (menuStage == MenuStage.Paused && Gamepads.WentDown(PadButton.Start))
        {
            BackFromPause();
        }
    }

    void WirePause()
    {
        pauseMenu = new PauseMenu(ui);
        pauseMenu.OnResume(Manners.Resume, ResumeBattle);
        pauseMenu.OnRestart(Manners.Restart, RestartBattle);
        pauseMenu.OnLeave(ExitBattle);
        pauseBtn = Wire(ui, "PauseBtn", OnPauseBtn).Object;
        pauseBtn.LocalScale = new Vector3(Hub.ControlScale);
    }

    void OnPauseBtn()
    {
        Play(CanPause ? Manners.Open : UiSound.Back);
        if (CanPause)
            PauseBattle();
    }

    void BackFromPause()
    {
        Play(UiSound.Back);
        if (Manners.BackShowsHiddenMenu && !pauseMenu.IsVisible)
            pauseMenu.TogglePauseMenuVisible();
        else
            ResumeBattle();
    }

    void HoldStill(bool still)
    {
        Clock.Scale = still ? 0 : 1;
        ShowOverlay(!still);
        foreach (var human in Humans)
            human.FreezeControls(still);
    }
}
