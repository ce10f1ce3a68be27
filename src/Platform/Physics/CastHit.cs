namespace Tarnwickfolk.Platform;

/// <summary>A shape that a cast touched.</summary>
/// <param name="Distance">How far the cast had travelled; 0 when it started on the shape.</param>
/// <param name="Centre">Where the cast circle's centre was.</param>
/// <param name="Point">Where it touched the shape.</param>
public readonly record struct CastHit(Shape Shape, float Distance, Vector2 Centre, Vector2 Point);
