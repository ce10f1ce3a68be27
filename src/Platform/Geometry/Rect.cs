namespace Tarnwickfolk.Platform;

/// <summary>An upright rectangle, from its corner of least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height) : IContentValue<Rect>
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;

    /// <summary>From one corner to the opposite one; its size is negative where the second lies before the first.</summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The smallest rectangle that holds both points.</summary>
    public static Rect Spanning(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Overlaps(Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    public static Rect Read(DataNode node) => node.IsList && Binder.Read<float[]>(node) is [var x, var y, var width, var height]
        ? new(x, y, width, height)
        : throw node.Expected("[x, y, width, height]");
}
