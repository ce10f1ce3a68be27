namespace Tarnwickfolk.Platform;

/// <summary>Closed rings with the ground on their right, and the questions that paths ask of them without allocating.</summary>
sealed class Boundary(Vector2[][] rings)
{
    const float TouchingDistance = 1e-4f;

    readonly Side[] sides =
        [.. rings.SelectMany(ring => ring.Select((point, i) => new Side(point, ring[(i + 1) % ring.Length])))];

    /// <summary>The corners that jut into the ground: a shortest path bends nowhere else.</summary>
    public IEnumerable<Headland> Headlands => rings
        .SelectMany(ring => ring.Select((tip, i) => new Headland(ring[i == 0 ? ^1 : i - 1], tip, ring[(i + 1) % ring.Length])))
        .Where(corner => Turn(corner.Before, corner.Tip, corner.After) > 0);

    /// <summary>Positive when a point lies to the left of a line, negative to its right.</summary>
    public static double Turn(Vector2 from, Vector2 to, Vector2 point) =>
        ((double)to.X - from.X) * ((double)point.Y - from.Y) - ((double)to.Y - from.Y) * ((double)point.X - from.X);

    public bool Surrounds(Vector2 point)
    {
        var isInside = false;
        foreach (var (a, b) in sides)
        {
            if (a.Y > point.Y != b.Y > point.Y && Turn(a, b, point) > 0 == b.Y > a.Y)
                isInside = !isInside;
        }
        return isInside;
    }

    public bool Touches(Vector2 point) => Vector2.Distance(Nearest(point), point) < TouchingDistance;

    public bool Crosses(Vector2 from, Vector2 to)
    {
        foreach (var (a, b) in sides)
        {
            if (Turn(from, to, a) > 0 != Turn(from, to, b) > 0 && Turn(a, b, from) > 0 != Turn(a, b, to) > 0)
                return true;
        }
        return false;
    }

    public Vector2 Nearest(Vector2 point)
    {
        var (nearest, least) = (point, float.PositiveInfinity);
        foreach (var (a, b) in sides)
        {
            var candidate = Maths.Lerp(a, b, Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b));
            var distance = Vector2.DistanceSquared(candidate, point);
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }
        return nearest;
    }

    readonly record struct Side(Vector2 From, Vector2 To);
}
