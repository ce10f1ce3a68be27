namespace Tarnwickfolk.Game;

/// <summary>Keeps the focus alive for keys and pads, and sounds its moves. The focused control draws the cursor itself.</summary>
public sealed class UISelectionCursor : Component
{
    // The hub's cursor is told again once it stands this far (squared) from the focus.
    const float CursorDriftSquared = 1e-10f;

    Control? lastSelected;

    /// <summary>Whether a pointer was pressed more lately than a move or a submit.</summary>
    public static bool PointerMode { get; private set; }

    public static bool PointerPressedThisFrame => UIEvents.PointerPressed;

    public static void ResetStatics() => PointerMode = false;

    protected override void OnCreate() => UIEvents.FindNeighbour = UINavigation.FindExposedNeighbour;

    protected override void OnAfterFrame()
    {
        var moved = UIKeys.Held != Direction.None;
        var hub = GameMaster.Existing;
        if (PointerPressedThisFrame)
        {
            PointerMode = true;
            hub?.MouseClick();
        }
        else if (PointerMode && (moved || UIKeys.SubmitPressed))
        {
            PointerMode = false;
            PlaceHubCursor(hub, always: true);
        }

        RepairSelection();
        var changed = UIEvents.Selected != lastSelected;
        if (!PointerMode && moved && changed && lastSelected != null && UIEvents.Selected != null)
            SoundManager.instance.Swoosh(SwooshKind.Swing);
        PlaceHubCursor(hub, always: changed);
        lastSelected = UIEvents.Selected;
    }

    // A tap on empty space must not cost a player on keys the place they were at.
    void RepairSelection()
    {
        if (UIEvents.Selected is { IsRunning: false })
            UIEvents.Select(null);
        if (UIEvents.Selected == null && lastSelected is { IsRunning: true })
            UIEvents.Select(lastSelected);
    }

    static void PlaceHubCursor(GameMaster? hub, bool always)
    {
        if (hub is null || PointerMode || UIEvents.Selected is not { } selected)
            return;

        var focus = selected.Position;
        if (always || Vector3.DistanceSquared(hub.GetCursorPos(), focus) >= CursorDriftSquared)
            hub.CursorPos(focus);
    }
}
