/*
 * Answers polled questions about the keyboard, mouse and pads, and holds no state of its own.
 * Questions about several keys go through Any with the matching test, and stick readings go
 * through DeadZone, one axis at a time.
 */
namespace Tarnwickfolk.Game;

/// <summary>Questions about keys, pads and the mouse. A device that is not there counts as idle.</summary>
public static class GameInput
{
    const float StickDeadZone = 0.19f;

    public static bool LeftClickDown => Mouse.WentDown;

    public static Vector2 MousePosition => Mouse.Position;

    public static bool Down(Key key) => Keyboard.WentDown(key);

    public static bool Up(Key key) => Keyboard.WentUp(key);

    public static bool AnyHeld(params ReadOnlySpan<Key> keys) => Any(keys, Keyboard.IsHeld);

    public static bool AnyDown(params ReadOnlySpan<Key> keys) => Any(keys, Down);

    public static bool AnyUp(params ReadOnlySpan<Key> keys) => Any(keys, Up);

    /// <summary>
    /// Stops at the first key that passes the test; an empty list gives false.
    /// </summary>
    public static bool Any(ReadOnlySpan<Key> keys, Func<Key, bool> test)
    {
        foreach (var key in keys)
        {
            if (test(key))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Opposite sides held together cancel out, 1 - 1 = 0, the same as neither held.
    /// </summary>
    public static int RawAxis(ReadOnlySpan<Key> negative, ReadOnlySpan<Key> positive) =>
        (AnyHeld(positive) ? 1 : 0) - (AnyHeld(negative) ? 1 : 0);

    /// <summary>A connected pad, counting from 1.</summary>
    public static Gamepad? Pad(int n) => n >= 1 && n <= Gamepads.All.Length ? Gamepads.All[n - 1] : null;

    public static bool PadDown(int n, PadButton button) => Pad(n)?.WentDown(button) ?? false;

    public static Vector2 LeftStick(Gamepad? pad) => DeadZones(pad?.LeftStick ?? Vector2.Zero);

    /// <summary>
    /// The rest of the range is not rescaled: 0.18 gives 0, while 0.19 stays 0.19, so the result
    /// steps rather than rising from 0.
    /// </summary>
    public static float DeadZone(float v) => Math.Abs(v) < StickDeadZone ? 0 : Math.Clamp(v, -1, 1);

    /// <summary>On each axis, the stick that is pushed furthest; the earlier pad on a tie.</summary>
    public static Vector2 LeftStickAnyPad()
    {
        // The two axes are chosen apart, so the result may join the X of one pad to the Y of
        // another.
        var furthest = Vector2.Zero;
        foreach (var pad in Gamepads.All)
            furthest = new Vector2(Further(furthest.X, pad.LeftStick.X), Further(furthest.Y, pad.LeftStick.Y));
        return DeadZones(furthest);
    }

    static float Further(float first, float second) => Math.Abs(second) > Math.Abs(first) ? second : first;

    static Vector2 DeadZones(Vector2 stick) => new(DeadZone(stick.X), DeadZone(stick.Y));
}
