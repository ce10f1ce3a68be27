namespace Tarnwickfolk.Platform;

public static partial class Physics
{
    public static bool Overlaps(Vector2 centre, float radius, LayerMask mask) => Overlap(centre, radius, mask) is not null;

    /// <summary>A shape that the circle touches; a radius of 0 asks what lies under a point.</summary>
    public static Shape? Overlap(Vector2 centre, float radius, LayerMask mask)
    {
        foreach (var shape in Shapes)
        {
            if (shape.IsSeenBy(mask) && shape.Outline.Overlaps(centre, radius))
                return shape;
        }

        return null;
    }

    /// <summary>The first shape touched by a circle that travels along a unit direction; a radius of 0 casts a ray.</summary>
    /// <param name="accepts">Lets the cast pass through the shapes that it refuses.</param>
    public static CastHit? Cast(
        Vector2 from, float radius, Vector2 direction, float length, LayerMask mask, Predicate<Shape>? accepts = null)
    {
        Shape? first = null;
        var nearest = float.PositiveInfinity;
        foreach (var shape in Shapes)
        {
            if (!shape.IsSeenBy(mask))
                continue;

            var distance = shape.Outline.DistanceToTouch(from, radius, direction);
            if (distance <= length && distance < nearest && accepts?.Invoke(shape) != false)
                (first, nearest) = (shape, distance);
        }

        if (first is null)
            return null;

        var centre = from + direction * nearest;
        return new CastHit(first, nearest, centre, first.Outline.NearestTo(centre));
    }
}
