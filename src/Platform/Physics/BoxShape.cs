namespace Tarnwickfolk.Platform;

/// <summary>A rectangular shape that turns with its object.</summary>
public sealed class BoxShape : Shape
{
    [Main]
    public Vector2 size = Vector2.One;

    private protected override Vector2 HalfSize => size / 2;
}
