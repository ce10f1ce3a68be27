/*
 * Runs the set-up as a start page with two sub-pages, one shown at a time. OnCreate wires the
 * buttons; OnFirstFrame then brings back the arena, the controllers and the fighters and opens the
 * start page. ToSubMenu records the page in curSubMenu, which OnBack reads to choose the way out,
 * and a return goes through ToStartPage, which redraws both cards and the balance of power.
 * Leaving the start page for the fight or the main menu saves the fighters before the scene
 * changes.
 */
namespace Tarnwickfolk.Game;

/// <summary>Sets up a Quick Fight: the two fighters, who commands them, and the rules.</summary>
public sealed partial class QuickFightMenus : MenuBase
{
    const float DimmedOpacity = 0.6f;

    /// <summary>In the order of <see cref="QuickFightPage"/>.</summary>
    public required SceneObject[] subMenu;

    public required Button smConfirmBtn, smBackBtn, smGameSettingsBtn;
    public required Button smP1Btn, smP2Btn, smP1ControlBtn, smP2ControlBtn;

    /// <summary>The computer, then a human.</summary>
    public required Sprite[] controllerIcon;

    QuickFightPage curSubMenu;

    static GameMaster Hub => GameMaster.Instance;

    public static string GetControllerName(ControllerCode controller) =>
        Loc.Get(controller.IsHuman() ? "QuickFight/ControlPlayer" : "QuickFight/ControlCpu");

    public void AssignPlayerControl(Side player, bool isHuman)
    {
        ControllerOf(player) = isHuman ? ControllerCode.FirstPad : ControllerCode.Computer;
        var button = player == Side.One ? smP1ControlBtn : smP2ControlBtn;
        button.icon!.sprite = controllerIcon[isHuman ? 1 : 0];
        Write(button.label!, GetControllerName(ControllerOf(player)), isDimmed: !isHuman);
    }

    public override void OnBack()
    {
        // The methods below play no sound themselves, since their buttons are given one through
        // Wire, so going back has to play its own.
        Play(UiSound.Back);
        switch (curSubMenu)
        {
            case QuickFightPage.Customize: LeaveCustomizeMenu(); break;
            case QuickFightPage.GameSettings: LeaveGameSettings(); break;
            default: LeaveForMainMenu(); break;
        }
    }

    protected override void OnCreate()
    {
        Wire(smConfirmBtn, UiSound.StartFight, Fight);
        Wire(smBackBtn, UiSound.Back, LeaveForMainMenu);
        Wire(smGameSettingsBtn, UiSound.OpenWindow, OpenGameSettings);
        WireFighter(Side.One, smP1Btn, smP1ControlBtn);
        WireFighter(Side.Two, smP2Btn, smP2ControlBtn);
        WireGameSettings();
        WireCustomizeMenu();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Hub.gameMode = GameMode.QuickFight;
        Hub.RestoreQuickFightControllers();
        // Falls back to the Ludus if the stored arena is locked; ApplyArena then writes the result
        // back to the hub and shows it.
        qfArena = Hub.IsArenaUnlocked(Hub.qfArena) ? Hub.qfArena : ArenaId.Ludus;
        ApplyArena();

        // Seats at least one human at the start: with both stored as the computer, side one
        // becomes human and side two stays with the computer. A click may still give both to the
        // computer afterwards.
        AssignPlayerControl(Side.One, Hub.p1Controller.IsHuman() || !Hub.p2Controller.IsHuman());
        AssignPlayerControl(Side.Two, Hub.p2Controller.IsHuman());
        // The cards need their stats before ToStartPage draws them and compares their power.
        DealFighters();
        ToStartPage(smP1ControlBtn);
        Hub.FadeIn(GameMaster.QuickFade);
    }

    /// <summary>
    /// Hands out the hub's own field, which lets AssignPlayerControl write through it.
    /// </summary>
    static ref ControllerCode ControllerOf(Side player) => ref player == Side.One ? ref Hub.p1Controller : ref Hub.p2Controller;

    static void Write(Label label, string text, bool isDimmed) =>
        (label.text, label.colour) = (text, label.colour.WithOpacity(isDimmed ? DimmedOpacity : 1));

    // A key or a pad switches the seat as a tap does, or a player without a pointer could never give it to the computer.
    void WireFighter(Side player, Button card, Button control)
    {
        // The controller is read at each press, not at wiring, so the button keeps toggling.
        Wire(control, UiSound.Click, () => AssignPlayerControl(player, !ControllerOf(player).IsHuman()));
        Wire(card, UiSound.Pick, () =>
        {
            SoundManager.instance.Equip(EquipKind.Fighter);
            OpenCustomizeMenu(player);
        });
    }

    void ToSubMenu(QuickFightPage page, Control focus)
    {
        curSubMenu = page;
        foreach (var (index, menu) in subMenu.Index())
            menu.Shown = index == (int)page;
        Refocus(focus);
    }

    void ToStartPage(Control focus)
    {
        ShowFighter(p1Card, Side.One);
        ShowFighter(p2Card, Side.Two);
        SetBalanceOfPower();
        ToSubMenu(QuickFightPage.Start, focus);
    }

    void Fight()
    {
        SavePlayers();
        Hub.ToBattleScene();
    }

    void LeaveForMainMenu()
    {
        // Backing out saves too, so DealFighters can find the same fighters again next time.
        SavePlayers();
        Hub.ToMenuScene(GameMode.MainMenu);
    }
}
