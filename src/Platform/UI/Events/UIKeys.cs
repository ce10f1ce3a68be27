namespace Tarnwickfolk.Platform;

/// <summary>What keys and pads ask of the interface in this frame.</summary>
public static class UIKeys
{
    const float StickThreshold = 0.5f;
    const float RepeatDelay = 0.4f;
    const float RepeatInterval = 0.11f;

    static readonly (Direction Direction, Key Arrow, Key Letter, PadButton Button, Vector2 Axis)[] Moves =
    [
        (Direction.Up, Key.Up, Key.W, PadButton.Up, Vector2.UnitY),
        (Direction.Down, Key.Down, Key.S, PadButton.Down, -Vector2.UnitY),
        (Direction.Left, Key.Left, Key.A, PadButton.Left, -Vector2.UnitX),
        (Direction.Right, Key.Right, Key.D, PadButton.Right, Vector2.UnitX),
    ];

    // Without the modifiers, which belong to the window manager's short cuts.
    static readonly Key[] PlainKeys = Array.FindAll(Enum.GetValues<Key>(), key => key < Key.LeftControl);
    static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>();

    static double repeatsAt;

    /// <summary>The direction that is being held.</summary>
    public static Direction Held { get; private set; }

    /// <summary>The held direction, in the frame that it is pressed and again each time it repeats.</summary>
    public static Direction Step { get; private set; }

    public static bool SubmitPressed { get; private set; }

    internal static bool CancelPressed { get; private set; }

    internal static bool AnyPressed { get; private set; }

    internal static void Reset() => (Held, Step, SubmitPressed) = (Direction.None, Direction.None, false);

    /// <param name="isTyping">Letters and the space bar are then text, not commands.</param>
    internal static void Read(bool isTyping)
    {
        var held = HeldDirection(isTyping);
        var isFresh = held != Held;
        Held = held;
        Step = isFresh || Clock.RealTime >= repeatsAt ? held : Direction.None;
        if (Step != Direction.None)
            repeatsAt = Clock.RealTime + (isFresh ? RepeatDelay : RepeatInterval);

        SubmitPressed = Keyboard.WentDown(Key.Enter) || Keyboard.WentDown(Key.KeypadEnter)
            || (!isTyping && Keyboard.WentDown(Key.Space)) || Gamepads.WentDown(PadButton.South);
        CancelPressed = Keyboard.WentDown(Key.Escape) || Gamepads.WentDown(PadButton.East);
        AnyPressed = Step != Direction.None
            || Array.Exists(PlainKeys, Keyboard.WentDown) || Array.Exists(PadButtons, Gamepads.WentDown);
    }

    // Of several directions, one pressed just now wins, and after it the one that was already held.
    static Direction HeldDirection(bool isTyping)
    {
        var found = Direction.None;
        foreach (var (direction, arrow, letter, button, axis) in Moves)
        {
            if (Keyboard.WentDown(arrow) || (!isTyping && Keyboard.WentDown(letter)) || Gamepads.WentDown(button))
                return direction;

            var isHeld = Keyboard.IsHeld(arrow) || (!isTyping && Keyboard.IsHeld(letter)) || IsHeldOnPad(button, axis);
            if (isHeld && (found == Direction.None || direction == Held))
                found = direction;
        }

        return found;
    }

    static bool IsHeldOnPad(PadButton button, Vector2 axis)
    {
        foreach (var pad in Gamepads.All)
        {
            var along = Vector2.Dot(pad.LeftStick, axis);
            var isMainAxis = 2 * along * along >= pad.LeftStick.LengthSquared();
            if (pad.IsHeld(button) || (along > StickThreshold && isMainAxis))
                return true;
        }

        return false;
    }
}
