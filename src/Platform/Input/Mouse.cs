namespace Tarnwickfolk.Platform;

/// <summary>The mouse as it is in this frame. While its button is held it is also one of the <see cref="Touches"/>.</summary>
public static class Mouse
{
    /// <summary>In pixels of the picture, from its bottom left.</summary>
    public static Vector2 Position { get; internal set; }

    public static bool HasMoved { get; internal set; }

    /// <summary>How many notches the wheel turned in this frame, positive away from the player.</summary>
    public static float Wheel { get => InputGate.IsShut ? 0 : field; internal set; }

    public static bool WentDown => Button.WentDown(0);

    internal static Buttons Button { get; private set; } = new(1);

    internal static void Reset() => (Position, Button) = (new(-1), new(1));
}
