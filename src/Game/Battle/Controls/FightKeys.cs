namespace Tarnwickfolk.Game;

/// <summary>The keys and pads that one human fights with.</summary>
public sealed class FightKeys
{
    const float StickSideways = 0.4f;
    const float StickUp = 0.6f;

    static readonly Dictionary<FightControl, Binding> Bindings = new()
    {
        [FightControl.HopLeft] = new([Key.A], Key.A, Key.J, PadButton.Left),
        [FightControl.HopRight] = new([Key.D], Key.D, Key.L, PadButton.Right),
        [FightControl.HopHigh] = new([Key.W], Key.W, Key.I, PadButton.Up),
        [FightControl.StrikeLeft] = new([Key.Left], Key.F, Key.Left, PadButton.West),
        [FightControl.StrikeUp] = new([Key.Up], Key.T, Key.Up, PadButton.North),
        [FightControl.StrikeDown] = new([Key.Down], Key.G, Key.Down, PadButton.South),
        [FightControl.StrikeRight] = new([Key.Right], Key.H, Key.Right, PadButton.East),
        [FightControl.Stance] = new([Key.S, Key.Space], Key.S, Key.K, PadButton.RightShoulder),
        [FightControl.Javelin] = new([Key.E], Key.E, Key.O, PadButton.RightTrigger),
    };

    Gamepad? ownPad;

    /// <summary>Which of two humans he is; one who plays alone is neither, and has every pad.</summary>
    public Side Seat { get; set; }

    /// <summary>Keeps his pad for as long as it is plugged in, and otherwise takes the first that his rival has not.</summary>
    public void ClaimPad(FightKeys rival)
    {
        if (ownPad is not null && Gamepads.All.IndexOf(ownPad) < 0)
            ownPad = null;
        foreach (var pad in Gamepads.All)
        {
            if (pad != rival.ownPad)
                ownPad ??= pad;
        }
    }

    /// <summary>Whether any fighter's key or any pad's fight button went down in this frame.</summary>
    public static bool AnyWentDown()
    {
        foreach (var binding in Bindings.Values)
        {
            var keyWentDown = Keyboard.WentDown(binding.LeftFighter) || Keyboard.WentDown(binding.RightFighter)
                || GameInput.AnyDown(binding.Alone);
            if (keyWentDown || Gamepads.WentDown(binding.Pad))
                return true;
        }

        return false;
    }

    public bool WentDown(FightControl control) =>
        Test(control, Keyboard.WentDown, static (pad, button) => pad.WentDown(button));

    public bool IsHeld(FightControl control) =>
        Test(control, Keyboard.IsHeld, static (pad, button) => pad.IsHeld(button) || StickLeans(pad.LeftStick, button));

    static bool StickLeans(Vector2 stick, PadButton way) => way switch
    {
        PadButton.Left => stick.X < -StickSideways,
        PadButton.Right => stick.X > StickSideways,
        PadButton.Up => stick.Y > StickUp,
        _ => false,
    };

    bool Test(FightControl control, Func<Key, bool> testKey, Func<Gamepad, PadButton, bool> testButton)
    {
        var binding = Bindings[control];
        foreach (var pad in Gamepads.All)
        {
            if ((Seat == Side.None || pad == ownPad) && testButton(pad, binding.Pad))
                return true;
        }

        return Seat switch
        {
            Side.One => testKey(binding.RightFighter),
            Side.Two => testKey(binding.LeftFighter),
            _ => GameInput.Any(binding.Alone, testKey),
        };
    }

    readonly record struct Binding(Key[] Alone, Key LeftFighter, Key RightFighter, PadButton Pad);
}
