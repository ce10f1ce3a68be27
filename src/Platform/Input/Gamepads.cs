using System.Runtime.InteropServices;

namespace Tarnwickfolk.Platform;

/// <summary>The gamepads that are plugged in.</summary>
public static class Gamepads
{
    /// <summary>In the order in which they were plugged in.</summary>
    public static ReadOnlySpan<Gamepad> All => CollectionsMarshal.AsSpan(Connected);

    internal static List<Gamepad> Connected { get; } = [];

    /// <summary>Whether the button went down on any pad in this frame.</summary>
    public static bool WentDown(PadButton button)
    {
        foreach (var pad in Connected)
        {
            if (pad.WentDown(button))
                return true;
        }
        return false;
    }

    internal static Gamepad? Find(long device)
    {
        foreach (var pad in Connected)
        {
            if (pad.Device == device)
                return pad;
        }
        return null;
    }
}
