namespace Tarnwickfolk.Platform;

public static partial class UIKeys
{
    // A player cannot have seen a page sooner than this after it opened; one who is still pressing keys at the game
    // is taken to be fighting on until he lets up for this long.
    const float SettleSeconds = 0.3f;

    static double settlesAt = double.NegativeInfinity;

    // The last two presses that went to the game: one in the very frame that opens a page asked for the page.
    static (double Last, double Before) played = (double.NegativeInfinity, double.NegativeInfinity);

    /// <summary>
    /// A page opened under the player's hands. What he holds now counts for it only once he has let go and pressed again;
    /// if he was just playing with them, nothing he presses counts until he has stopped for a moment.
    /// </summary>
    internal static void Fence()
    {
        var unasked = played.Last == Clock.RealTime ? played.Before : played.Last;
        if (Clock.RealTime - unasked < SettleSeconds)
            settlesAt = Clock.RealTime + SettleSeconds;

        // Devices read as idle behind a modal, but a key held there is still held when the modal's page takes the keys.
        var wasShut = InputGate.IsShut;
        InputGate.IsShut = false;
        MarkHeldStale();
        InputGate.IsShut = wasShut;
    }

    /// <summary>
    /// The page that opened in this frame is one the player asked for, such as the pause menu, so he is looking at it and
    /// his next press counts there at once. Keys still held from the game wait to be pressed again.
    /// </summary>
    public static void Asked() => settlesAt = double.NegativeInfinity;

    /// <summary>Tells the interface that a press in this frame was a move in the game, such as a blow in a fight.</summary>
    public static void Played()
    {
        if (played.Last != Clock.RealTime)
            played = (Clock.RealTime, played.Last);
    }

    static void ForgetFences()
    {
        Array.Clear(staleKeys);
        Array.Clear(staleButtons);
        Array.Clear(staleLeans);
        settlesAt = double.NegativeInfinity;
        played = (double.NegativeInfinity, double.NegativeInfinity);
    }

    // Each press while the page settles is kept from it, and holds the page shut a little longer.
    static void RenewStale()
    {
        if (Clock.RealTime < settlesAt)
        {
            if (Array.Exists(PlainKeys, Keyboard.WentDown) || Array.Exists(PadButtons, Gamepads.WentDown))
            {
                settlesAt = Clock.RealTime + SettleSeconds;
                Played();
            }

            MarkHeldStale();
            return;
        }

        for (var key = 0; key < staleKeys.Length; key++)
            staleKeys[key] &= Keyboard.IsHeld((Key)key);
        for (var button = 0; button < staleButtons.Length; button++)
            staleButtons[button] &= IsHeldOnAnyPad(PadButtons[button]);
        for (var i = 0; i < staleLeans.Length; i++)
            staleLeans[i] &= IsHeldOnPad(Moves[i].Button, Moves[i].Axis);
    }

    static void MarkHeldStale()
    {
        for (var key = 0; key < staleKeys.Length; key++)
            staleKeys[key] |= Keyboard.IsHeld((Key)key);
        for (var button = 0; button < staleButtons.Length; button++)
            staleButtons[button] |= IsHeldOnAnyPad(PadButtons[button]);
        for (var i = 0; i < staleLeans.Length; i++)
            staleLeans[i] |= IsHeldOnPad(Moves[i].Button, Moves[i].Axis);
    }

    static bool KeyDown(Key key) => !staleKeys[(int)key] && Keyboard.WentDown(key);

    static bool KeyHeld(Key key) => !staleKeys[(int)key] && Keyboard.IsHeld(key);

    static bool PadDown(PadButton button) => !staleButtons[(int)button] && Gamepads.WentDown(button);

    static bool IsHeldOnAnyPad(PadButton button)
    {
        foreach (var pad in Gamepads.All)
        {
            if (pad.IsHeld(button))
                return true;
        }

        return false;
    }
}
