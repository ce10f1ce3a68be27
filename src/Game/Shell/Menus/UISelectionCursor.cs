namespace Tarnwickfolk.Game;

/// <summary>Keeps the focus alive for keys and pads, and sounds its moves. The focused control draws the cursor itself.</summary>
public sealed class UISelectionCursor : Component
{
    Control? lastSelected;

    /// <summary>Whether a pointer was pressed more lately than a move or a submit.</summary>
    public static bool PointerMode { get; private set; }

    public static bool PointerPressedThisFrame => UIEvents.PointerPressed;

    public static void ResetStatics() => PointerMode = false;

    protected override void OnCreate() => UIEvents.FindNeighbour = UINavigation.FindExposedNeighbour;

    protected override void OnAfterFrame()
    {
        var moved = UIKeys.Held != Direction.None;
        PointerMode = PointerPressedThisFrame || (PointerMode && !moved && !UIKeys.SubmitPressed);

        RepairSelection();
        if (!PointerMode && moved && lastSelected != null && UIEvents.Selected != null && UIEvents.Selected != lastSelected)
            SoundManager.instance.Swoosh(SwooshKind.Swing);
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
}
