namespace Tarnwickfolk.Platform;

/// <summary>What keys and pads ask of the interface in this frame.</summary>
public static partial class UIKeys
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

    // What was held when a page opened, which that page ignores until it is let go.
    static readonly bool[] staleKeys = new bool[Keyboard.KeyCount];
    static readonly bool[] staleButtons = new bool[PadButtons.Length];
    static readonly bool[] staleLeans = new bool[Moves.Length];

    static double repeatsAt;

    /// <summary>The direction that is being held.</summary>
    public static Direction Held { get; private set; }

    /// <summary>The held direction, in the frame that it is pressed and again each time it repeats.</summary>
    public static Direction Step { get; private set; }

    public static bool SubmitPressed { get; private set; }

    internal static bool CancelPressed { get; private set; }

    internal static bool AnyPressed { get; private set; }

    /// <summary>Whether the last press came from a pad rather than from the keyboard.</summary>
    internal static bool PadPressedLast { get; private set; }

    internal static void Reset()
    {
        (Held, Step, SubmitPressed, PadPressedLast) = (Direction.None, Direction.None, false, false);
        ForgetFences();
    }

    /// <param name="isTyping">Letters and the space bar are then text, not commands.</param>
    internal static void Read(bool isTyping)
    {
        RenewStale();
        var held = HeldDirection(isTyping);
        var isFresh = held != Held;
        Held = held;
        Step = isFresh || Clock.RealTime >= repeatsAt ? held : Direction.None;
        if (Step != Direction.None)
            repeatsAt = Clock.RealTime + (isFresh ? RepeatDelay : RepeatInterval);

        SubmitPressed = KeyDown(Key.Enter) || KeyDown(Key.KeypadEnter) || (!isTyping && KeyDown(Key.Space))
            || PadDown(PadButton.South);
        CancelPressed = KeyDown(Key.Escape) || PadDown(PadButton.East);
        var keyPressed = Array.Exists(PlainKeys, KeyDown);
        var padPressed = Array.Exists(PadButtons, PadDown) || (Step != Direction.None && IsLeaningOnPad());
        AnyPressed = Step != Direction.None || keyPressed || padPressed;
        if (keyPressed || padPressed)
            PadPressedLast = !keyPressed;
    }

    // Of several directions, one pressed just now wins, and after it the one that was already held.
    static Direction HeldDirection(bool isTyping)
    {
        var found = Direction.None;
        for (var i = 0; i < Moves.Length; i++)
        {
            var (direction, arrow, letter, button, axis) = Moves[i];
            if (KeyDown(arrow) || (!isTyping && KeyDown(letter)) || PadDown(button))
                return direction;

            var isHeld = KeyHeld(arrow) || (!isTyping && KeyHeld(letter)) || (!staleLeans[i] && IsHeldOnPad(button, axis));
            if (isHeld && (found == Direction.None || direction == Held))
                found = direction;
        }

        return found;
    }

    static bool IsLeaningOnPad()
    {
        for (var i = 0; i < Moves.Length; i++)
        {
            if (!staleLeans[i] && IsHeldOnPad(Moves[i].Button, Moves[i].Axis))
                return true;
        }

        return false;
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
