namespace Tarnwickfolk.Platform;

/// <summary>
/// Casts rays through the shown <see cref="RayTarget"/>s. It searches the scene: for taps, not for every frame.
/// </summary>
public static class Rays
{
    /// <summary>Every hit, the nearest first.</summary>
    public static List<RayHit> CastAll(Ray ray, LayerMask mask)
    {
        List<RayHit> hits = [];
        foreach (var target in Scene.FindAll<RayTarget>())
        {
            if (target.IsRunning && mask.Contains(target.Object.Layer) && target.DistanceAlong(ray) is { } distance)
                hits.Add(new(target.Object, ray.Origin + ray.Direction * distance, distance));
        }
        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    public static RayHit? Cast(Ray ray, LayerMask mask) => CastAll(ray, mask) is [var first, ..] ? first : null;
}
