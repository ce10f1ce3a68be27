/*
 * Gathers input as a list of events in the order of the calls, so that a press and its release
 * stay two entries and changes from different devices keep their sequence. The setters for keys,
 * mouse, fingers and pads only append, and leave what Keyboard, Mouse and Touches show as it is.
 * Creating a queue resets that shared static state, and NoteTouchscreen writes to it at once.
 */
namespace Tarnwickfolk.Platform;

/// <summary>What the player did since the last frame. Positions are pixels of the picture, from its bottom left.</summary>
public sealed partial class InputQueue
{
    const long MouseFinger = -1;

    readonly List<InputEvent> events = [];
    Vector2 mousePosition;

    internal InputQueue(bool hasTouchscreen)
    {
        Keyboard.Reset();
        Mouse.Reset();
        Touches.Reset(hasTouchscreen);
        Gamepads.Connected.Clear();
        AnyButton.Reset();
    }

    enum Kind { Key, Character, Finger, Wheel, PadPlug, PadButton, PadStick }

    public void SetKey(Key key, bool down)
    {
        // A negative key becomes a huge uint, so one comparison turns away both -1 and 256, while
        // 0 to 255 pass.
        if ((uint)key < Keyboard.KeyCount)
            events.Add(new(Kind.Key, Code: (int)key, Down: down));
    }

    /// <summary>Types text; a backspace, repeated or not, is '\b'.</summary>
    public void Type(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
            events.Add(new(Kind.Character, Code: character));
    }

    /// <summary>
    /// Remembers the position too, since a button change comes without one and is queued where the
    /// mouse last moved to.
    /// </summary>
    public void MoveMouse(Vector2 position) => SetFinger(MouseFinger, TouchPhase.Moved, mousePosition = position);

    public void SetMouseButton(bool down) => SetFinger(MouseFinger, down ? TouchPhase.Began : TouchPhase.Ended, mousePosition);

    public void TurnWheel(float notches) => events.Add(new(Kind.Wheel, Value: new(0, notches)));

    public void SetFinger(long finger, TouchPhase phase, Vector2 position) =>
        events.Add(new(Kind.Finger, finger, (int)phase, Value: position));

    public void NoteTouchscreen() => Touches.HasTouchscreen = true;

    public void SetPadPlugged(long pad, bool plugged) => events.Add(new(Kind.PadPlug, pad, Down: plugged));

    public void SetPadButton(long pad, PadButton button, bool down) => events.Add(new(Kind.PadButton, pad, (int)button, down));

    public void MovePadStick(long pad, Vector2 position) => events.Add(new(Kind.PadStick, pad, Value: position));

    readonly record struct InputEvent(Kind Kind, long Device = 0, int Code = 0, bool Down = false, Vector2 Value = default);
}
