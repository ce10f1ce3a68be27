namespace Tarnwickfolk.Platform;

/// <summary>A half-line from a point along a direction of length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where it meets the plane through a point; null when it runs beside it or away from it.</summary>
    public Vector3? Meet(Vector3 point, Vector3 normal)
    {
        var distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0 ? Origin + Direction * distance : null;
    }
}
