/*
 * Switches the war map between play and its menus, and passes figures, popups and log lines on to
 * the parts that draw them. Open hides the map's controls, stops the clock and shows a menu; Close
 * hides that menu and gives the map back. OnCreate ties each menu's events to the handlers that
 * close it or act on the player's choice. Paused is the state they share: while it is set, the
 * encounter methods ignore new meetings, so one menu's encounter is not overwritten by another.
 */
namespace Tarnwickfolk.Game;

/// <summary>The hub of the war map's menus, figures and log. While a menu is open it takes the map away and stops time.</summary>
public sealed partial class WarMapUIManager : Component, IWarMapScreen
{
    public required WarMapPlayerInput mapPlayerInput;
    public required WarMapHUD warMapHUD;
    public required EventTextWindow eventTextWindow;
    public required WarMapPopups popups;

    /// <summary>Its children are the six menus, the frontmost last.</summary>
    public required SceneObject menusCanvas;

    public bool Paused { get; private set; }

    /// <summary>The frame in which the map last came back; it takes no input in that one.</summary>
    public int MenuClosedFrame { get; private set; } = -1;

    WarMapManager warMapManager => field ??= Scene.Get<WarMapManager>();

    WarMapSelectionPopup mapSelectionPopup => field ??= Menu<WarMapSelectionPopup>();

    WarIntroMenu introMenu => field ??= Menu<WarIntroMenu>();

    WarBattleMenu battleMenu => field ??= Menu<WarBattleMenu>();

    WarFriendlyTownMenu friendlyTownMenu => field ??= Menu<WarFriendlyTownMenu>();

    WarGameOverMenu gameOverMenu => field ??= Menu<WarGameOverMenu>();

    WarPauseMenu pauseMenu => field ??= Menu<WarPauseMenu>();

    /// <summary>
    /// The last child that is shown counts as the front one; with none shown, the answer is false
    /// for every menu.
    /// </summary>
    public bool IsFrontMenu(MenuBase menu) => menusCanvas.Children.LastOrDefault(child => child.Shown) == menu.Object;

    public void IntroMenu() => Open(introMenu).ShowIntro();

    public void ContinueGame() => ToggleCampaignMapView(true);

    public void Pause()
    {
        mapPlayerInput.InputFrozen = true;
        Open(pauseMenu).Open();
    }

    public void GameOverMenu(int winningFaction)
    {
        // Hidden directly and not through Close, which would bring the map back and let time run
        // on behind the final menu.
        friendlyTownMenu.Object.Shown = false;
        Open(gameOverMenu).GameOver(winningFaction);
        if (winningFaction == warMapManager.PlayerFaction)
            ReviewPrompt.RequestIfDue(this);
    }

    /// <summary>Asks which of several towns and armies under one tap was meant.</summary>
    public void ShowMapSelectionPopup(IReadOnlyList<Force> hits) => Open(mapSelectionPopup).Open(hits);

    public void ShowPopup(string text, Vector3 position, Colour colour, float scale, float delay = 0) =>
        popups.Show(text, position, colour, scale, delay);

    public void SetArmiesText(int armies, int armyLimit) => warMapHUD.SetArmiesText(armies, armyLimit);

    public void SetTownsText(int towns) => warMapHUD.SetTownsText(towns);

    public void SetPlayerFactionPower(int power) => warMapHUD.SetPowerText(power);

    public void SetPlayerFactionPowerIncome(int income) => warMapHUD.SetPowerIncomeText(income);

    public void SetArmyControlledText(string text) => warMapHUD.SetArmyControlledText(text);

    public void SetSpeedText(float speed) => mapPlayerInput.SetSpeedText(speed);

    protected override void OnCreate()
    {
        warMapManager.dawn += warMapHUD.SetDayText;
        introMenu.closed += IntroMenuClosed;
        pauseMenu.unPaused += UnPaused;
        mapSelectionPopup.closed += CloseMapSelectionPopup;
        mapSelectionPopup.selectedTown += MapSelectionTownSelected;
        mapSelectionPopup.selectedArmy += MapSelectionArmySelected;
        // Both kinds of battle share one event, so the force that was met tells them apart. The
        // encounter must still be set here, as BattleConfirmed clears it; without one, the call
        // ends there and does nothing.
        battleMenu.battleConfirmed += confirmed =>
        {
            if (encounter?.Met is Town)
                TownBattleConfirmed(confirmed);
            else
                ArmyBattleConfirmed(confirmed);
        };
        friendlyTownMenu.exited += ExitedFriendlyTown;
    }

    /// <summary>
    /// Each menu's object must bear the name of its type, or it is not found: renaming a menu class
    /// means renaming its object under the canvas.
    /// </summary>
    T Menu<T>() where T : WarMapMenu => menusCanvas.Child(typeof(T).Name).Get<T>();

    /// <summary>
    /// Hands the menu back so that the caller can fill it in the same statement. Another menu that
    /// is already shown stays shown.
    /// </summary>
    T Open<T>(T menu) where T : WarMapMenu
    {
        ToggleCampaignMapView(false);
        menu.Object.Shown = true;
        return menu;
    }

    void Close(WarMapMenu menu)
    {
        menu.Object.Shown = false;
        ToggleCampaignMapView(true);
    }

    void ToggleCampaignMapView(bool on)
    {
        Paused = !on;
        // Disabling the input also hides the map cursor, through its OnDisabled.
        eventTextWindow.Object.Shown = warMapHUD.Object.Shown = mapPlayerInput.Enabled = on;
        mapPlayerInput.TogglePauseButton(on);
        mapPlayerInput.ToggleWaitButton(on);
        if (!on)
        {
            Clock.Scale = 0;
            return;
        }

        // WarMapPlayerInput compares this with the current frame, and skips taps and keys while
        // the two are equal.
        MenuClosedFrame = Clock.Frame;
        MenuBase.ClearSelection();
        warMapManager.UpdatePlayerHUD();
        warMapManager.ResumeTime();
    }

    void IntroMenuClosed() => Close(introMenu);

    void CloseMapSelectionPopup() => Close(mapSelectionPopup);

    void UnPaused()
    {
        mapPlayerInput.InputFrozen = false;
        Close(pauseMenu);
    }

    void MapSelectionTownSelected(Town town)
    {
        HideMapSelectionPopup();
        mapPlayerInput.MapTownHit(town);
        ShowMapUnlessMenuOpened();
    }

    void MapSelectionArmySelected(Army army)
    {
        HideMapSelectionPopup();
        mapPlayerInput.MapArmyHit(army);
        ShowMapUnlessMenuOpened();
    }

    /// <summary>
    /// Clears Paused but leaves the map hidden and the clock alone. Were Paused still set,
    /// ArmyEnteredTown would turn away an arrival that the order brings about at once.
    /// </summary>
    void HideMapSelectionPopup() => mapSelectionPopup.Object.Shown = Paused = false;

    // An army that is already where it is sent arrives at once, which may open the next menu.
    void ShowMapUnlessMenuOpened()
    {
        // If the arrival opens a menu, Open sets Paused again and the map stays hidden. Otherwise
        // the map comes back here, which completes what HideMapSelectionPopup began.
        mapPlayerInput.armyControlled?.ReachDestinationIfAlreadyThere();
        if (!Paused)
            ToggleCampaignMapView(true);
    }
}
