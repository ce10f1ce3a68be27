namespace Tarnwickfolk.Game;

/// <summary>A menu with the player's army in a grid on the right, what it has met on the left, and a page between.</summary>
public abstract class WarGridMenu : WarMapMenu
{
    protected const int Rows = UnitSlots.Size / 2;

    public required ArmyDisplay playerArmyDisplay, otherDisplay;
    public required Button confirmBtn;
    public required UnitPage unitPage;

    /// <summary>In the order of <see cref="Page"/>; only a town has the last.</summary>
    public required SceneObject[] subMenus;

    protected enum Page { Overview, Unit, Recruitment }

    Sequence? pendingSelection;

    protected Page subMenu { get; private set; }

    protected Army army { get; private set; } = null!;

    /// <summary>The enemy army, or the town with its garrison.</summary>
    protected Force other { get; private set; } = null!;

    /// <summary>The grid in which a slot is selected; between presses that is never both.</summary>
    protected ArmyDisplay? SelectedGrid =>
        HasSelection(playerArmyDisplay) ? playerArmyDisplay : HasSelection(otherDisplay) ? otherDisplay : null;

    protected static bool HasSelection(ArmyDisplay grid) => grid.unitSelected != ArmyDisplay.NoSlot;

    /// <summary>Links a grid's two columns, which lead inwards to a control for each row, and down to another.</summary>
    protected void LinkGrid(ArmyDisplay grid, Func<int, Control> inwards, Control below)
    {
        for (int slot = 0; slot < UnitSlots.Size; slot++)
        {
            int row = slot % Rows;
            var up = row > 0 ? grid.GetUnitButton(slot - 1) : null;
            var down = row < Rows - 1 ? grid.GetUnitButton(slot + 1) : below;
            var inner = slot < Rows ? inwards(row) : grid.GetUnitButton(row);
            var outer = slot < Rows ? grid.GetUnitButton(slot + Rows) : null;
            var (left, right) = grid == playerArmyDisplay ? (inner, (Control?)outer) : (outer, inner);
            SetNavigation(grid.GetUnitButton(slot), up, down, left, right);
        }
    }

    // A key pressed after a tap goes on from the slot that was tapped.
    protected override void OnCreate()
    {
        playerArmyDisplay.unitPressed += slot => Select(playerArmyDisplay.GetUnitButton(slot));
        otherDisplay.unitPressed += slot => Select(otherDisplay.GetUnitButton(slot));
    }

    protected void Load(Army playerArmy, Force met, string title)
    {
        (army, other) = (playerArmy, met);
        SetText("Title", title);
        playerArmyDisplay.LoadArmyDisplay(army.faction, army.units);
        otherDisplay.LoadArmyDisplay(other.faction, other.units);
        ToOverview();
        SelectNextFrame(confirmBtn);
    }

    /// <summary>Gives a control the focus in the next frame, in place of any that was to have it then.</summary>
    protected void SelectNextFrame(Control control) => Restart(ref pendingSelection, SelectLater(control));

    protected virtual void ToSubMenu(Page page)
    {
        subMenu = page;
        foreach (var (index, shown) in subMenus.Index())
            shown.Shown = index == (int)page;
        if (page == Page.Unit && SelectedGrid is { } grid)
            unitPage.LoadUnitInfo(grid, grid == playerArmyDisplay ? army.Faction : other.Faction, grid == playerArmyDisplay);
    }

    /// <summary>Drops any selection; a focus that would go with its page falls back on the slot.</summary>
    protected void ToOverview()
    {
        if (SelectedGrid is { } grid && UIEvents.Selected?.Object.IsWithin(subMenus[(int)subMenu]) == true)
            Select(grid.GetUnitButton(grid.unitSelected));

        playerArmyDisplay.DeselectUnit();
        otherDisplay.DeselectUnit();
        ToSubMenu(Page.Overview);
    }

    static IEnumerator<Wait> SelectLater(Control control)
    {
        yield return Wait.Frame;
        Select(control);
    }

    /// <summary>Closes the gaps that the player has left in the ranks.</summary>
    protected void CloseRanks()
    {
        army.SortUnits();
        other.SortUnits();
    }
}
