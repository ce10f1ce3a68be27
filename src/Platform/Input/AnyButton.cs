namespace Tarnwickfolk.Platform;

/// <summary>Every press of any key, button or finger.</summary>
public static class AnyButton
{
    /// <summary>Raised as the frame's input is read, with the kind of device and, for a gamepad, which.</summary>
    public static event Action<InputDevice, Gamepad?>? Pressed;

    internal static void Reset() => Pressed = null;

    internal static void Raise(InputDevice device, Gamepad? pad = null) =>
        Log.Guard("A button's listener", static press => Pressed?.Invoke(press.device, press.pad), (device, pad));
}
