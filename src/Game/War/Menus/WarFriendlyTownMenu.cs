/*
 * Runs the town menu on top of the grids and pages of WarGridMenu. A press in a grid reaches
 * UnitPressed, which swaps two slots, opens a page for the one selected or returns to the
 * overview. Recruiting and disbanding both end in FillSelectedSlot, which writes the slot before
 * ToOverview drops the selection. Page changes go through ToSubMenu, which reloads the page's
 * contents and links.
 */
namespace Tarnwickfolk.Game;

/// <summary>A town of the player's: units move between army and garrison, are recruited or disbanded, and are mustered.</summary>
public sealed partial class WarFriendlyTownMenu : WarGridMenu
{
    public required Button createArmyBtn;

    public event Action? exited;

    Town town => (Town)other;

    int armyLimit => WarMapManager.GetArmyLimit(town.Faction, warMapManager.FactionTownCount(town.faction));

    bool IsBelowArmyLimit => warMapManager.FactionArmyCount(town.faction) < armyLimit;

    bool CanMuster => town.GetUnitCount() > 0 && IsBelowArmyLimit;

    /// <summary>
    /// A general stays, and so does the army's last unit; a garrison's last recruit may go. With
    /// nothing selected it is true as well.
    /// </summary>
    bool cantDisband => SelectedGrid is not { } grid
        || town.Faction.IsGeneral(grid.GetSelectedUnit())
        || (grid == playerArmyDisplay && army.GetUnitCount() < 2);

    public void Open(Army visitor, Town host)
    {
        Load(visitor, host, host.Object.Name);
        Child<Image>("TownInfo/View").sprite = host.Child<SpriteView>("Icon").sprite;
    }

    /// <summary>
    /// The base handlers are added first, so a press moves the focus to the slot before a page
    /// changes.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        Wire(confirmBtn, UiSound.Back, Close);
        createArmyBtn.Clicked += CreateArmyFromGarrison;
        unitPage.disbandBtn.Clicked += DisbandUnit;
        playerArmyDisplay.unitPressed += _ => ArmyUnitPressed();
        otherDisplay.unitPressed += _ => TownUnitPressed();
        WireRecruitment();
        LinkPageButtons();
    }

    protected override void GoBack()
    {
        Play(UiSound.Back);
        if (subMenu == Page.Overview)
            Close();
        else
            ToOverview();
    }

    /// <summary>
    /// The base sets subMenu first, and UpdateNavigation reads it through PageButton.
    /// </summary>
    protected override void ToSubMenu(Page page)
    {
        base.ToSubMenu(page);
        switch (page)
        {
            case Page.Overview: LoadTownInfo(); break;
            case Page.Unit: unitPage.disbandBtn.Get<RefusingFace>().Show(!cantDisband); break;
            case Page.Recruitment: LoadRecruitment(); break;
        }
        UpdateNavigation();
    }

    void ArmyUnitPressed() => UnitPressed(playerArmyDisplay, otherDisplay);

    void TownUnitPressed() => UnitPressed(otherDisplay, playerArmyDisplay);

    // A press in one grid while a slot of the other is selected moves units between the two.
    void UnitPressed(ArmyDisplay pressed, ArmyDisplay across)
    {
        // The pressed grid has updated its selection by now; if it holds none, the page closes.
        if (HasSelection(pressed) && HasSelection(across))
            SwapUnits();
        else if (HasSelection(pressed))
            ToSubMenu(pressed.GetSelectedUnit() == UnitSlots.Empty ? Page.Recruitment : Page.Unit);
        else
            ToOverview();
    }

    /// <summary>
    /// An army of one may trade its unit for a garrisoned one but not for an empty slot, which
    /// would leave it with none. Two empty slots only lose their selection. Both units are read
    /// before either slot is written, and the selection goes last, since it names the slots.
    /// </summary>
    void SwapUnits()
    {
        int marching = playerArmyDisplay.GetSelectedUnit(), garrisoned = otherDisplay.GetSelectedUnit();
        if (marching != UnitSlots.Empty && garrisoned == UnitSlots.Empty && army.GetUnitCount() <= 1)
        {
            Sound.Chat(ChatKind.Displeased);
        }
        else if (marching != UnitSlots.Empty || garrisoned != UnitSlots.Empty)
        {
            playerArmyDisplay.SetUnit(playerArmyDisplay.unitSelected, garrisoned);
            otherDisplay.SetUnit(otherDisplay.unitSelected, marching);
            Sound.Equip(EquipKind.Unit);
        }
        ToOverview();
    }

    void LoadTownInfo()
    {
        SetFactionText("TownInfo/FactionText", town.Faction);
        SetText("TownInfo/PowerIncomeText/Value", Loc.Figures($"{town.power * WarMapManager.powerGainsDaily}p"));
        SetText("TownInfo/TreasuryText/Value", Loc.Figures($"{town.Faction.power}p"));
        UpdateCreateArmyButton();
    }

    /// <summary>
    /// The hint names one lack only: at 2/2 armies with an empty garrison it is MusterNeedsTowns,
    /// not MusterNeedsGarrison.
    /// </summary>
    void UpdateCreateArmyButton()
    {
        SetText("TownInfo/ArmiesSpawnedText/Value", Loc.Figures($"{warMapManager.FactionArmyCount(town.faction)}/{armyLimit}"));
        SetText("TownInfo/MusterHint", CanMuster
            ? Loc.Get("War/MusterHint")
            : Loc.Get(IsBelowArmyLimit ? "War/MusterNeedsGarrison" : "War/MusterNeedsTowns"));
        createArmyBtn.Get<RefusingFace>().Show(CanMuster);
    }

    /// <summary>
    /// The press arrives even while the button shows refusal, so the condition is tested here too.
    /// Afterwards the grid is reloaded and the army count read again, as both have changed.
    /// </summary>
    void CreateArmyFromGarrison()
    {
        Play(CanMuster ? UiSound.Click : UiSound.Refused);
        if (!CanMuster)
            return;

        town.SpawnArmyFromGarrison();
        otherDisplay.LoadArmyDisplay(town.faction, town.units);
        UpdateCreateArmyButton();
    }

    void DisbandUnit()
    {
        Play(cantDisband ? UiSound.Refused : UiSound.Click);
        if (cantDisband)
            return;

        Sound.HitBody(BodyHitKind.Cut);
        Sound.Grunt(GruntKind.Death);
        FillSelectedSlot(UnitSlots.Empty);
    }

    void FillSelectedSlot(int unit)
    {
        SelectedGrid?.SetUnit(SelectedGrid.unitSelected, unit);
        ToOverview();
    }

    /// <summary>
    /// Ranks are closed before exited, so that its listeners find the units in order.
    /// </summary>
    void Close()
    {
        CloseRanks();
        exited?.Invoke();
    }
}
