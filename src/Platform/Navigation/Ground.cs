using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Valid;

namespace Tarnwickfolk.Platform;

/// <summary>A walkable polygon and two lines within its outline, so that no rounding can put a walker outside it.</summary>
sealed class Ground
{
    static readonly BufferParameters SharpCorners = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 2 };

    readonly Vector2 min, max;

    public Ground(Vector2[] outline, Vector2[][] holes, float margin)
    {
        var polygon = ToPolygon(outline, holes);
        Outline = ToBoundary(polygon);
        Edge = ToBoundary(polygon.Buffer(-margin / 2, SharpCorners));
        Verge = ToBoundary(polygon.Buffer(-margin, SharpCorners));
        (min, max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
    }

    public Boundary Outline { get; }

    /// <summary>What no path crosses.</summary>
    public Boundary Edge { get; }

    /// <summary>Where paths turn.</summary>
    public Boundary Verge { get; }

    public static string? FindFault(Vector2[] outline, Vector2[][] holes, float margin)
    {
        if (holes.Append(outline).Any(ring => ring.Length < 3))
            return "the outline and every hole need three points or more";

        var polygon = ToPolygon(outline, holes);
        if (new IsValidOp(polygon).ValidationError is { } error)
            return $"the area is no simple polygon: {error}";

        return polygon.Buffer(-margin, SharpCorners) is Polygon { IsEmpty: false }
            ? null
            : $"the area is cut in two where it is narrower than {2 * margin}";
    }

    public Vector2 Nearest(Vector2 point)
    {
        point = float.IsNaN(point.X + point.Y) ? (min + max) / 2 : Vector2.Clamp(point, min, max);

        // A point that touches the edge would see nothing from there.
        return Edge.Surrounds(point) && !Edge.Touches(point) ? point : Verge.Nearest(point);
    }

    static Polygon ToPolygon(Vector2[] outline, Vector2[][] holes) => new(ToRing(outline), Array.ConvertAll(holes, ToRing));

    static LinearRing ToRing(Vector2[] points) =>
        new([.. points.Append(points[0]).Select(point => new Coordinate(point.X, point.Y))]);

    // A normalised polygon's outline runs clockwise and its holes the other way, so the ground is always on the right.
    static Boundary ToBoundary(Geometry shape) => new(
    [
        .. new GeometryCollectionEnumerator(shape.Normalized()).OfType<Polygon>()
            .SelectMany(polygon => polygon.Holes.Prepend(polygon.Shell))
            .Select(ring => ring.Coordinates[..^1].Select(point => new Vector2((float)point.X, (float)point.Y)).ToArray()),
    ]);
}
