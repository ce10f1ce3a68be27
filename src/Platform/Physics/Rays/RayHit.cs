namespace Tarnwickfolk.Platform;

/// <summary>Where a ray met an object's <see cref="RayTarget"/>, and after what distance.</summary>
public readonly record struct RayHit(SceneObject Object, Vector3 Point, float Distance);
