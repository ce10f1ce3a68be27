namespace Tarnwickfolk.Platform;

public static partial class UIEvents
{
    static readonly List<Press> Presses = [];

    // A mouse left lying on a control must not light it up beside the focus.
    static bool mouseRests;

    /// <summary>Whether a finger or the mouse button went down in this frame.</summary>
    public static bool PointerPressed { get; private set; }

    internal static Control? Hovered { get; private set; }

    internal static bool IsPressed(Control control)
    {
        foreach (var press in Presses)
        {
            if (press.Control == control && press.IsOver)
                return true;
        }

        return false;
    }

    static void DispatchPointers()
    {
        PointerPressed = false;
        foreach (var touch in Touches.All)
        {
            if (touch.Phase == TouchPhase.Began)
                BeginPress(touch);
            else
                FollowPress(touch);
        }

        mouseRests &= !Mouse.HasMoved;
        Hovered = mouseRests ? null : UIHits.ControlAt(Mouse.Position);
    }

    static void BeginPress(Touch touch)
    {
        (PointerPressed, KeysInUse) = (true, false);
        var hit = UIHits.At(touch.Position);
        var control = hit?.FindAbove<Control>() is { interactable: true } found ? found : null;
        if (control != null)
            Presses.Add(new Press(touch.Id, control, IsOver: true));

        // The keys on the screen type into the field that has the focus, and must leave it there.
        if (ScreenKeyboard.Covers(hit))
            return;
        // What the player picked by pointer is his choice now, not what the page chose for him.
        if (control is { navigable: true })
            Offered = null;
        Select(control is { navigable: true } ? control : null);
    }

    static void FollowPress(Touch touch)
    {
        for (var i = 0; i < Presses.Count; i++)
        {
            if (Presses[i].Finger != touch.Id)
                continue;

            var control = Presses[i].Control;
            var isOver = control.IsUsable && UIHits.ControlAt(touch.Position) == control;
            Presses[i] = Presses[i] with { IsOver = isOver };
            if (touch.Phase != TouchPhase.Ended)
                return;

            Presses.RemoveAt(i);
            if (isOver)
                control.OnClick();
            return;
        }
    }

    readonly record struct Press(int Finger, Control Control, bool IsOver);
}
