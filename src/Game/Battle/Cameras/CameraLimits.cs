namespace Tarnwickfolk.Game;

/// <summary>How far the cameras may move, tilt and widen in an arena without leaving its scenery.</summary>
public readonly record struct CameraLimits(Vector3 Min, Vector3 Max, float MinRot, float MaxRot, float MinFov, float MaxFov)
{
    /// <summary>In the order of <see cref="ArenaId"/>.</summary>
    // The far pose, once the fighters are ten apart, is high, far back and wide enough to hold a foe on either side; it
    // looks down no more steeply than at close quarters, so that the floor's near edge stays below the picture.
    static readonly CameraLimits[] ByArena =
    [
        new(new(-5.3f, 1.9f, -12), new(5.3f, 4.2f, -7.5f), 10, 10, 30, 61),
        new(new(-6.5f, 2.1f, -12), new(6.5f, 4.2f, -8), 10, 10, 28, 61),
        new(new(-7.5f, 2.1f, -12), new(7.5f, 4.2f, -8), 12, 12, 32, 61),
        new(new(-7.5f, 2, -12), new(7.5f, 4.2f, -7), 12, 12, 36, 61),
        new(new(-11.5f, 1.85f, -12), new(11.5f, 4.2f, -8), 10, 10, 32, 61),
        new(new(-16, 2, -12), new(16, 4.2f, -9), 10, 10, 30, 61),
        new(new(-10, 2, -12), new(6, 4.2f, -9), 10, 10, 30, 61),
    ];

    public static CameraLimits Of(ArenaId arena) => ByArena[(int)arena];

    /// <summary>
    /// How wide the first shot of a fight is: wide for an arena that the career shows for the first time, else close.
    /// </summary>
    public float IntroFov(bool newArena)
    {
        const float Inset = 5;
        return newArena ? MaxFov - Inset : MinFov + Inset;
    }

    public CameraLimits WidenedBy(float margin) =>
        this with { Min = Min - Vector3.UnitX * margin, Max = Max + Vector3.UnitX * margin };

    public Vector3 Clamp(Vector3 position) => Vector3.Clamp(position, Min, Max);
}
