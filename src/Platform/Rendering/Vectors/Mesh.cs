using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Tarnwickfolk.Platform;

/// <summary>A sprite's polygons cut into triangles, each polygon with a fading rim that smooths its edge.</summary>
sealed class Mesh
{
    // In world units: a pixel or two from where the cameras stand.
    const float RimWidth = 0.016f;

    // Neighbouring quads are tested against the view together.
    const int QuadsInPatch = 32, CornersInQuad = 4;

    static readonly Rect Solid = new(new Vector2(0.5f), Vector2.Zero);

    readonly List<Patch> patches = [];

    Mesh(Sprite sprite)
    {
        foreach (var (polygon, colour) in SpritePolygons.Read(sprite))
        {
            Add(Triangles(polygon), colour, colour);
            Add(polygon.Holes.Prepend(polygon.Shell).SelectMany(Rim), colour, colour.WithOpacity(0));
        }
    }

    public static Mesh Of(Sprite sprite) => Content.Files.Cached(sprite.Name, () => new Mesh(sprite));

    public void Draw(DrawList list)
    {
        foreach (var patch in patches)
        {
            if (list.IsOutOfView(patch.Bounds))
                continue;

            for (var first = 0; first < patch.Corners.Length; first += CornersInQuad)
                list.AddDiscPart(Solid, patch.Corners.AsSpan(first, CornersInQuad), patch.Inner, patch.Outer);
        }
    }

    // A triangle is a quad whose last two corners are one.
    static IEnumerable<Vector2> Triangles(Polygon polygon) => new PolygonTriangulator(polygon).GetTriangles()
        .SelectMany(triangle => new[] { 0, 1, 2, 2 }.Select(corner => PointOf(triangle.GetCoordinate(corner))));

    // The polygons are normalised, so the outside is on the left of every ring.
    static IEnumerable<Vector2> Rim(LinearRing ring)
    {
        var points = Array.ConvertAll(ring.Coordinates[..^1], PointOf);
        for (var index = 0; index < points.Length; index++)
        {
            yield return At(index);
            yield return At(index + 1);
            yield return Outside(index);
            yield return Outside(index + 1);
        }

        Vector2 At(int index) => points[Maths.Wrap(index, points.Length)];

        Vector2 Outside(int index)
        {
            var along = ((At(index) - At(index - 1)).Normalised() + (At(index + 1) - At(index)).Normalised()).Normalised();
            return At(index) + new Vector2(-along.Y, along.X) * RimWidth;
        }
    }

    static Vector2 PointOf(Coordinate point) => new((float)point.X, (float)point.Y);

    void Add(IEnumerable<Vector2> quads, Colour inner, Colour outer)
    {
        foreach (var corners in quads.Chunk(QuadsInPatch * CornersInQuad))
        {
            var bounds = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            patches.Add(new(bounds, Array.ConvertAll(corners, corner => corner.WithZ()), inner, outer));
        }
    }

    readonly record struct Patch(Rect Bounds, Vector3[] Corners, Colour Inner, Colour Outer);
}
