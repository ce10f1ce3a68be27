namespace Tarnwickfolk.Platform;

/// <summary>The ground that a shape covers: a box grown by a radius, so that a circle is a box without size.</summary>
/// <param name="Up">The unit direction of the box's height.</param>
readonly record struct RoundedBox(Vector2 Centre, Vector2 Up, Vector2 HalfSize, float Radius)
{
    public Vector2 Right => new(Up.Y, -Up.X);

    public bool Overlaps(Vector2 centre, float radius)
    {
        var local = ToLocal(centre - Centre);
        return Vector2.Distance(local, Vector2.Clamp(local, -HalfSize, HalfSize)) <= Radius + radius;
    }

    /// <summary>The point itself when it is inside.</summary>
    public Vector2 NearestTo(Vector2 point)
    {
        var core = Vector2.Clamp(ToLocal(point - Centre), -HalfSize, HalfSize);
        var nearest = Centre + Right * core.X + Up * core.Y;
        var gap = Vector2.Distance(point, nearest);
        return gap <= Radius ? point : Vector2.Lerp(nearest, point, Radius / gap);
    }

    /// <summary>How far a circle travels along a unit direction before it touches; infinity when it never does.</summary>
    public float DistanceToTouch(Vector2 from, float radius, Vector2 direction)
    {
        if (Overlaps(from, radius))
            return 0;

        var start = ToLocal(from - Centre);
        var heading = ToLocal(direction);
        var reach = Radius + radius;
        var (enterX, leaveX) = CrossSlab(start.X, heading.X, HalfSize.X + reach);
        var (enterY, leaveY) = CrossSlab(start.Y, heading.Y, HalfSize.Y + reach);
        var enter = Math.Max(0, Math.Max(enterX, enterY));
        if (enter > Math.Min(leaveX, leaveY))
            return float.PositiveInfinity;

        var entry = start + heading * enter;
        var entersAtCorner = reach > 0 && Math.Abs(entry.X) > HalfSize.X && Math.Abs(entry.Y) > HalfSize.Y;
        return entersAtCorner ? DistanceToCircle(start - Vector2.CopySign(HalfSize, entry), heading, reach) : enter;
    }

    Vector2 ToLocal(Vector2 direction) => new(Vector2.Dot(direction, Right), Vector2.Dot(direction, Up));

    static (float Enter, float Leave) CrossSlab(float start, float heading, float halfWidth)
    {
        if (heading == 0)
            return Math.Abs(start) <= halfWidth ? (0, float.MaxValue) : (0, -1);

        var nearSide = -MathF.CopySign(halfWidth, heading);
        return ((nearSide - start) / heading, (-nearSide - start) / heading);
    }

    static float DistanceToCircle(Vector2 start, Vector2 heading, float radius)
    {
        var toClosest = -Vector2.Dot(start, heading);
        var halfChordSquared = radius * radius - (start + heading * toClosest).LengthSquared();
        return toClosest < 0 || halfChordSquared < 0 ? float.PositiveInfinity : toClosest - MathF.Sqrt(halfChordSquared);
    }
}
