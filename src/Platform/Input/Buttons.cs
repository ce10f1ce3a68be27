namespace Tarnwickfolk.Platform;

/// <summary>Which of a device's buttons are held, and which changed in this frame.</summary>
sealed class Buttons(int count)
{
    readonly bool[] held = new bool[count];
    readonly int[] changedIn = [.. Enumerable.Repeat(-1, count)];

    public bool IsHeld(int button) => held[button] && !InputGate.IsShut;

    public bool WentDown(int button) => IsHeld(button) && HasChanged(button);

    public bool WentUp(int button) => !held[button] && HasChanged(button);

    public bool HasChanged(int button) => changedIn[button] == Clock.Frame;

    /// <summary>Answers whether this changed the button.</summary>
    public bool Set(int button, bool down)
    {
        if (held[button] == down)
            return false;
        (held[button], changedIn[button]) = (down, Clock.Frame);
        return true;
    }
}
