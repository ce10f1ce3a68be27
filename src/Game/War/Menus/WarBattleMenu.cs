/*
 * Presents a coming battle and reports the player's answer through battleConfirmed. Both public
 * openings lead to the private Open, which places the buttons, loads the two grids, fills in the
 * figures and links the controls for keys and pads. Pressing a unit then moves between the
 * overview and the unit page, with a selection in one grid at a time. The menu does not hide
 * itself: WarMapUIManager listens to the event, and closes it or starts the battle.
 */
namespace Tarnwickfolk.Game;

/// <summary>Shows both sides before a battle. The player may reorder his own, and decline if he is the attacker.</summary>
public sealed class WarBattleMenu : WarGridMenu
{
    // In world units of the UI camera. Beside the cancel button, or alone in the middle when the battle cannot be declined.
    const float ButtonX = 0.6f, ButtonY = -2.1f;
    const int CanvasDigits = 3;

    public required Button cancelBtn;
    public required BalanceOfPowerDisplay bopDisplay;

    /// <summary>True to fight, false to decline.</summary>
    public event Action<bool>? battleConfirmed;

    public bool playerIsAttacking { get; private set; }

    public void OpenAsArmyBattle(Army attacker, Army defender, bool playerAttacks)
    {
        // The player's army is always the own side, whoever attacks. If he is caught, own is the
        // defender, the cancel button is hidden and the confirm button stands in the middle.
        var (own, enemy) = playerAttacks ? (attacker, defender) : (defender, attacker);
        Open(own, enemy, Loc.Get("War/BattleTitle"), playerAttacks);
        if (!playerAttacks)
            Sound.WarMapVoice(WarVoice.Ambushed);
    }

    public void OpenAsTownBattle(Army attacker, Town town) => Open(attacker, town, town.Object.Name, playerAttacks: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        Wire(confirmBtn, UiSound.StartFight, () => battleConfirmed?.Invoke(true));
        Wire(cancelBtn, UiSound.Back, Close);
        // Nobody can be disbanded before a battle, so the button only sounds a refusal and wears
        // its grey face.
        unitPage.disbandBtn.Clicked += () => Play(UiSound.Refused);
        unitPage.disbandBtn.Get<RefusingFace>().Show(allows: false);
        playerArmyDisplay.unitPressed += _ => PlayerUnitPressed();
        otherDisplay.unitPressed += _ => EnemyUnitPressed();
    }

    protected override void GoBack()
    {
        Play(UiSound.Back);
        var focus = UIEvents.Selected?.Object;
        // Back first leaves a selected unit, if the focus is on a unit button. From elsewhere it
        // declines at once, and a defender, who cannot decline, hears only the sound.
        if (SelectedGrid is not null && (playerArmyDisplay.IsUnitButton(focus) || otherDisplay.IsUnitButton(focus)))
            ToOverview();
        else if (playerIsAttacking)
            Close();
    }

    void Open(Army own, Force enemy, string title, bool playerAttacks)
    {
        // Set before the rest, because LoadBattleInfo and SetupNavigation both read it.
        playerIsAttacking = cancelBtn.Object.Shown = playerAttacks;
        SetButtonPosition(confirmBtn, playerAttacks ? ButtonX : 0, ButtonY);
        Load(own, enemy, title);
        LoadBattleInfo();
        SetupNavigation();
        FactionManager.Instance.PlayBattleMusic(enemy.faction);
    }

    // Rounded, so that a place given in tenths of a world unit lands on the very canvas unit that it means.
    static void SetButtonPosition(Button button, float x, float y) =>
        button.Object.LocalPosition = new(OnCanvas(x), OnCanvas(y), 0);

    /// <summary>
    /// A value such as 0.6 has no exact binary form, so the product can miss its mark by a hair;
    /// rounding to three decimals removes that.
    /// </summary>
    static float OnCanvas(float worldUnits) => MathF.Round(worldUnits * UnitsToCanvas, CanvasDigits);

    void LoadBattleInfo()
    {
        SetFactionText("BattleInfo/FactionText", other.Faction);
        // With a multiplier of 0.5, an enemy of strength 120 would show 60p.
        var reward = Maths.Round(WarGameManager.Instance.winPowerMultiplier * other.Strength);
        SetText("BattleInfo/PowerRewardText/Value", Loc.Figures($"{reward}p"));
        SetText("BattleInfo/StanceText", Loc.Get(playerIsAttacking ? "War/YouAttack" : "War/YouAreAttacked"));
        SetText("BattleInfo/EnemyPowerText", Loc.Figures($"{other.Strength}p"));
        SetText("BattleInfo/PlayerPowerText", Loc.Figures($"{army.Strength}p"));
        Child<Image>("BattleInfo/EnemyEmblem").sprite = other.Faction.definition.icon;
        Child<Image>("BattleInfo/PlayerEmblem").sprite = army.Faction.definition.icon;
        bopDisplay.SetBalanceOfPower(army.Strength, other.Strength);
    }

    // An empty slot stays selected, so that the next unit pressed moves there.
    void PlayerUnitPressed()
    {
        otherDisplay.DeselectUnit();
        unitPage.disbandBtn.Object.Shown = true;
        ToSubMenu(playerArmyDisplay.GetSelectedUnit() == UnitSlots.Empty ? Page.Overview : Page.Unit);
    }

    void EnemyUnitPressed()
    {
        playerArmyDisplay.DeselectUnit();
        unitPage.disbandBtn.Object.Shown = false;
        // An empty enemy slot has nothing to show and no move can follow from it, so this goes
        // back to the overview and does not just change the page.
        if (otherDisplay.GetSelectedUnit() == UnitSlots.Empty)
            ToOverview();
        else
            ToSubMenu(Page.Unit);
    }

    void SetupNavigation()
    {
        var (lastOwn, lastEnemy) = (playerArmyDisplay.GetUnitButton(Rows - 1), otherDisplay.GetUnitButton(Rows - 1));
        LinkGrid(playerArmyDisplay, otherDisplay.GetUnitButton, confirmBtn);
        // While the cancel button is hidden, the links that would lead to it go elsewhere, so that
        // the focus cannot land on a button that is not there.
        LinkGrid(otherDisplay, playerArmyDisplay.GetUnitButton, playerIsAttacking ? cancelBtn : confirmBtn);
        SetNavigation(confirmBtn, lastOwn, null, playerIsAttacking ? cancelBtn : lastEnemy, lastOwn);
        SetNavigation(cancelBtn, lastEnemy, null, lastEnemy, confirmBtn);
    }

    void Close()
    {
        CloseRanks();
        battleConfirmed?.Invoke(false);
    }
}
