namespace Tarnwickfolk.Platform;

/// <summary>A corner that juts into the walkable ground, between its neighbours on the boundary.</summary>
readonly record struct Headland(Vector2 Before, Vector2 Tip, Vector2 After)
{
    /// <summary>Whether the line from a point brushes past the tip, rather than head into what lies behind it.</summary>
    public bool IsSkirtedFrom(Vector2 point) => Boundary.Turn(point, Tip, Before) * Boundary.Turn(point, Tip, After) >= 0;
}
