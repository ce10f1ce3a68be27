namespace Tarnwickfolk.Platform;

/// <summary>What rays in three dimensions meet: a ball, or with a size a level rectangle along x and z, in world units.</summary>
public sealed class RayTarget : Component
{
    public float radius = 0.5f;
    public Vector2? size;
    public Vector3 offset;

    internal float? DistanceAlong(Ray ray)
    {
        var centre = Position + offset;
        if (size is { } extent)
        {
            return ray.Meet(centre, Vector3.UnitY) is { } point
                && new Rect(-extent / 2, extent).Contains(new(point.X - centre.X, point.Z - centre.Z))
                ? Vector3.Distance(ray.Origin, point)
                : null;
        }

        var along = Vector3.Dot(centre - ray.Origin, ray.Direction);
        var depthSquared = radius * radius - Vector3.DistanceSquared(centre, ray.Origin + ray.Direction * along);
        return along >= 0 && depthSquared >= 0 ? MathF.Max(0, along - MathF.Sqrt(depthSquared)) : null;
    }
}
