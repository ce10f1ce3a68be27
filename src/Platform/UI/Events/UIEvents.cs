namespace Tarnwickfolk.Platform;

/// <summary>Turns each frame's input into the controls' clicks, moves and submits, and keeps the focus.</summary>
public static partial class UIEvents
{
    /// <summary>The player asked to go back, and neither a modal nor a text field took it.</summary>
    public static event Action? Cancelled;

    public static Control? Selected { get; private set; }

    /// <summary>Whether keys or a pad were used more lately than a pointer was pressed. Only then does the focus show.</summary>
    public static bool KeysInUse { get; private set; }

    /// <summary>Finds where the focus moves from a control that was given no neighbours.</summary>
    public static Func<Control, Direction, Control?>? FindNeighbour { get; set; }

    /// <summary>The control that takes the focus at the next key or pad input.</summary>
    internal static Control? Offered { get; private set; }

    /// <summary>Moves the focus at once. A control behind a modal cannot have it.</summary>
    public static void Select(Control? control)
    {
        if (control == Selected || (control != null && !Modal.Allows(control.Object)))
            return;

        var previous = Selected;
        Selected = control;
        previous?.OnDeselected();
        if (Selected == control)
            control?.OnSelected();
    }

    /// <summary>Gives a control the focus now if keys or a pad are in use, and otherwise as soon as they are.</summary>
    /// <remarks>A control that takes the focus from another opens a page, which keys already held do not reach.</remarks>
    public static void OfferFocus(Control? control)
    {
        if (control == null)
            return;

        if (control != Selected)
            UIKeys.Fence();

        if (!Modal.Allows(control.Object))
            Modal.OfferBehind(control);
        else if (KeysInUse)
            Select(control);
        else
            Offered = control;
    }

    public static void ClearFocus()
    {
        Offered = null;
        Select(null);
    }

    internal static void Reset()
    {
        (Cancelled, Selected, Offered, FindNeighbour, KeysInUse) = (null, null, null, null, false);
        (Hovered, mouseRests, PointerPressed) = (null, true, false);
        Presses.Clear();
        UIKeys.Reset();
        Control.Reset();
        Canvas.Reset();
        Modal.Reset();
    }

    internal static void Dispatch()
    {
        // The press that closes a modal is kept from the scene behind too.
        var wasShut = InputGate.IsShut;
        InputGate.IsShut = false;
        Log.Guard("A control's listener", static dispatch => dispatch(), DispatchPointers);
        Log.Guard("A control's listener", static dispatch => dispatch(), DispatchKeys);
        InputGate.IsShut = wasShut || Modal.IsAnyOpen;
        Keyboard.IsTyping = Selected is TextField { IsEditing: true };
    }
}
