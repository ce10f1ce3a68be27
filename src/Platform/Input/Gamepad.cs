namespace Tarnwickfolk.Platform;

/// <summary>A gamepad as it is in this frame.</summary>
public sealed class Gamepad
{
    internal Gamepad(long device) => Device = device;

    /// <summary>From -1 to 1 on each axis, y up, with no dead zone.</summary>
    public Vector2 LeftStick { get => InputGate.IsShut ? default : field; internal set; }

    internal long Device { get; }

    internal Buttons Buttons { get; } = new(Enum.GetValues<PadButton>().Length);

    public bool IsHeld(PadButton button) => Buttons.IsHeld((int)button);

    public bool WentDown(PadButton button) => Buttons.WentDown((int)button);
}
