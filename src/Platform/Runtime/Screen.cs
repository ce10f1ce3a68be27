namespace Tarnwickfolk.Platform;

/// <summary>The 16:9 picture inside the window, and what the game asks of it.</summary>
public static class Screen
{
    /// <summary>The picture's size in pixels, which pointer positions are measured in. The window sets it.</summary>
    public static Vector2 Size { get; set; }

    /// <summary>The share of the picture's resolution that is rendered.</summary>
    public static float RenderScale { get; set; }

    /// <summary>The most frames a second.</summary>
    public static int FrameRate { get; set; }

    internal static void Reset() => (Size, RenderScale, FrameRate) = (new(1920, 1080), 1, 60);
}
