/*
 * Applies the queued input events to the keyboard, mouse, touches and gamepads at the start of a
 * frame. Deliver offers each event to TryApply, which passes presses to TryPress and fingers to
 * TryTouch; an answer of false keeps the event queued for a later frame. Buttons compare against
 * Clock.Frame, so the clock must have moved on before each delivery.
 */
namespace Tarnwickfolk.Platform;

public sealed partial class InputQueue
{
    /// <summary>Updates the devices. A control changes once a frame, so the rest of a quick press waits for the next.</summary>
    internal void Deliver()
    {
        // Opened first, so that listeners called during delivery read the devices' real state; it
        // is set again from the open modals at the end.
        InputGate.IsShut = false;
        Keyboard.Characters.Clear();
        (Mouse.HasMoved, Mouse.Wheel) = (false, 0);
        Touches.BeginFrame();

        var waiting = 0;
        // Kept events are packed at the front in their order. The write position never passes the
        // read position, so nothing unread is overwritten.
        for (var i = 0; i < events.Count; i++)
        {
            if (IsBehindOwnFinger(events[i], waiting) || !TryApply(events[i]))
                events[waiting++] = events[i];
        }
        events.RemoveRange(waiting, events.Count - waiting);
        InputGate.IsShut = Modal.IsAnyOpen;
    }

    /// <summary>
    /// Searches the events already kept, so that a finger's later events cannot overtake an earlier
    /// one that waits.
    /// </summary>
    bool IsBehindOwnFinger(InputEvent change, int waiting)
    {
        for (var i = 0; i < waiting && change.Kind == Kind.Finger; i++)
        {
            if (events[i].Kind == Kind.Finger && events[i].Device == change.Device)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Events that match no case, such as a button of an unplugged pad or a second plug of the same
    /// one, count as applied and are dropped.
    /// </summary>
    static bool TryApply(InputEvent change)
    {
        var pad = Gamepads.Find(change.Device);
        switch (change.Kind)
        {
            case Kind.Key:
                return TryPress(Keyboard.Keys, change, InputDevice.Keyboard, null);
            case Kind.PadButton when pad is not null:
                return TryPress(pad.Buttons, change, InputDevice.Gamepad, pad);
            case Kind.Finger:
                return TryTouch(change.Device, (TouchPhase)change.Code, change.Value);
            case Kind.Character:
                Keyboard.Characters.Add((char)change.Code);
                break;
            case Kind.Wheel:
                Mouse.Wheel += change.Value.Y;
                break;
            case Kind.PadPlug when change.Down && pad is null:
                Gamepads.Connected.Add(new(change.Device));
                break;
            case Kind.PadPlug when !change.Down && pad is not null:
                Gamepads.Connected.Remove(pad);
                break;
            case Kind.PadStick:
                pad?.LeftStick = change.Value;
                break;
        }
        return true;
    }

    static bool TryPress(Buttons buttons, InputEvent change, InputDevice device, Gamepad? pad)
    {
        // With a press and release in one frame, the press is applied and the release waits, so
        // the button reads as held for a frame.
        if (buttons.HasChanged(change.Code))
            return false;
        // A repeated press changes nothing and so is not announced.
        if (buttons.Set(change.Code, change.Down) && change.Down)
            AnyButton.Raise(device, pad);
        return true;
    }

    static bool TryTouch(long finger, TouchPhase phase, Vector2 position)
    {
        if (!Touches.TryApply(finger, phase, position))
            return false;

        if (finger == MouseFinger)
        {
            // Compared before the position is overwritten, and combined so that a later event
            // without movement does not clear it.
            Mouse.HasMoved |= position != Mouse.Position;
            Mouse.Position = position;
            // Any phase but Began and Moved releases the button.
            if (phase != TouchPhase.Moved)
                Mouse.Button.Set(0, phase == TouchPhase.Began);
        }
        if (phase == TouchPhase.Began)
            AnyButton.Raise(finger == MouseFinger ? InputDevice.Mouse : InputDevice.Touchscreen);
        return true;
    }
}
