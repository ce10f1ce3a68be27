namespace Tarnwickfolk.Platform;

/// <summary>The ground that agents walk on: one polygon of [x, z] points of the world, at the height of its object.</summary>
public sealed class WalkableArea : Component, ICheckedComponent
{
    public required Vector2[] outline;
    public Vector2[][] holes = [];

    /// <summary>How far from its edge paths turn, and points from outside are put down.</summary>
    public float margin = 0.05f;

    readonly List<Vector2> found = [];

    Ground Ground => field ??= new(outline, holes, margin);

    PathFinder Finder => field ??= new(Ground);

    public bool Contains(Vector3 point) => Ground.Outline.Surrounds(Flat(point));

    /// <summary>The point of the area that is nearest to any other, or to what is no point at all.</summary>
    public Vector3 Nearest(Vector3 point) => Raised(Ground.Nearest(Flat(point)));

    /// <summary>Whether the straight line between two points of the area stays within it.</summary>
    public bool IsClear(Vector3 from, Vector3 to) => !Ground.Edge.Crosses(Flat(from), Flat(to));

    /// <summary>Fills a list with the shortest way between the nearest points of the area, both ends included.</summary>
    /// <returns>False, with an empty list, when there is no way.</returns>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        Finder.Find(Ground.Nearest(Flat(from)), Ground.Nearest(Flat(to)), found);
        corners.Clear();
        foreach (var corner in found)
            corners.Add(Raised(corner));
        return corners.Count > 0;
    }

    public IEnumerable<string> Problems()
    {
        if (Ground.FindFault(outline, holes, margin) is { } fault)
            yield return fault;
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    Vector3 Raised(Vector2 point) => new(point.X, Position.Y, point.Y);
}
