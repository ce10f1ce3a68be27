namespace Tarnwickfolk.Game;

/// <summary>How far the cameras may move, tilt and widen in an arena without leaving its scenery.</summary>
public readonly record struct CameraLimits(Vector3 Min, Vector3 Max, float MinRot, float MaxRot, float MinFov, float MaxFov)
{
    /// <summary>In the order of <see cref="ArenaId"/>.</summary>
    static readonly CameraLimits[] ByArena =
    [
        new(new(-5.3f, 1.9f, -8), new(5.3f, 2.4f, -7.5f), 10, 15, 30, 40),
        new(new(-6.5f, 2.1f, -9), new(6.5f, 2.8f, -8), 10, 14, 28, 35),
        new(new(-7.5f, 2.1f, -9), new(7.5f, 2.4f, -8), 12, 15, 32, 40),
        new(new(-7.5f, 2, -7.5f), new(7.5f, 2.5f, -7), 12, 15, 36, 40),
        new(new(-11.5f, 1.85f, -9.5f), new(11.5f, 2.5f, -8), 10, 15, 32, 40),
        new(new(-16, 2, -11), new(16, 2.5f, -9), 10, 15, 30, 44),
        new(new(-10, 2, -9.5f), new(6, 2.5f, -9), 10, 15, 30, 40),
    ];

    public static CameraLimits Of(ArenaId arena) => ByArena[(int)arena];

    public CameraLimits WidenedBy(float margin) =>
        this with { Min = Min - Vector3.UnitX * margin, Max = Max + Vector3.UnitX * margin };

    public Vector3 Clamp(Vector3 position) => Vector3.Clamp(position, Min, Max);
}
