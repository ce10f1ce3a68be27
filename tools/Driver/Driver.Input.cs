namespace Tarnwickfolk.Driving;

public sealed partial class Driver
{
    /// <summary>Presses and releases each key in turn.</summary>
    public Driver Press(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Hold(key).Release(key);
        return this;
    }

    public Driver Hold(Key key)
    {
        Engine.Input.SetKey(key, true);
        return Step();
    }

    public Driver Release(Key key)
    {
        Engine.Input.SetKey(key, false);
        return Step();
    }

    public Driver Type(string text)
    {
        Engine.Input.Type(text);
        return Step();
    }

    /// <summary>Presses and releases a pad's button, plugging the pad in first if need be.</summary>
    public Driver Press(PadButton button, int pad = 1) => Hold(button, pad).Release(button, pad);

    public Driver Hold(PadButton button, int pad = 1)
    {
        Engine.Input.SetPadPlugged(pad, true);
        Engine.Input.SetPadButton(pad, button, true);
        return Step();
    }

    public Driver Release(PadButton button, int pad = 1)
    {
        Engine.Input.SetPadButton(pad, button, false);
        return Step();
    }

    public Driver PushStick(Vector2 position, int pad = 1)
    {
        Engine.Input.SetPadPlugged(pad, true);
        Engine.Input.MovePadStick(pad, position);
        return Step();
    }

    /// <summary>Clicks at a point in pixels, from the picture's bottom left.</summary>
    public Driver Click(Vector2 point) => Drag(point, point, 0);

    /// <summary>Presses the mouse button at one point, moves over some frames and lets go at another.</summary>
    public Driver Drag(Vector2 from, Vector2 to, int frames = 5)
    {
        Engine.Input.MoveMouse(from);
        Engine.Input.SetMouseButton(true);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Engine.Input.MoveMouse(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Engine.Input.SetMouseButton(false);
        return Step();
    }
}
