namespace Tarnwickfolk.Game;

/// <summary>How a split screen faces its players: the first sits at its right end, the second at its left.</summary>
public static class SplitHalf
{
    /// <summary>Degrees by which what is meant for that player is turned.</summary>
    public static float TurnOf(Side player) => player == Side.One ? 90 : -90;

    /// <summary>The direction on the screen that is up for him.</summary>
    public static Vector2 UpOf(Side player) => player == Side.One ? -Vector2.UnitX : Vector2.UnitX;

    /// <summary>A direction on the screen, as he sees it.</summary>
    public static Vector2 AsSeenBy(Side player, Vector2 direction) =>
        player == Side.One ? new(direction.Y, -direction.X) : new(-direction.Y, direction.X);

    /// <summary>The pixel of the screen at which his camera shows a point of the arena.</summary>
    public static Vector2 WorldToScreen(Side player, Vector3 point)
    {
        var camera = Scene.Get(player == Side.One ? "P1Camera" : "P2Camera").Get<Camera>();
        var half = Screen.Size with { X = Screen.Size.X / 2 };
        var corner = new Vector2(player == Side.One ? half.X : 0, 0);
        return corner + camera.WorldToScreen(point) / camera.PixelViewport.Size * half;
    }

    public static bool Contains(Side player, Vector2 pixel) => AsSeenBy(player, pixel - Screen.Size / 2).Y < 0;

    public static bool IsAtLeftHand(Side player, Vector2 pixel) => AsSeenBy(player, pixel - Screen.Size / 2).X < 0;
}
