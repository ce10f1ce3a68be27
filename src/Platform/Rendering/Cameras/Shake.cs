namespace Tarnwickfolk.Platform;

/// <summary>One shake of a camera: a slow and a quick wave on each axis, out of step so that it never repeats.</summary>
readonly record struct Shake(float Magnitude, float Roughness, float FadeIn, float FadeOut, int Seed, float Age = 0)
{
    /// <summary>Radians a second for each unit of roughness.</summary>
    const float Pace = 9;

    const float QuickPace = 2.17f, QuickShare = 0.3f;

    static readonly Vector3 AxisPaces = new(1, 1.31f, 0.83f);

    /// <summary>Across, up and roll.</summary>
    public Vector3 Offset
    {
        get
        {
            var strength = Age < FadeIn ? Age / FadeIn : 1 - (Age - FadeIn) / FadeOut;
            var phase = AxisPaces * (Age * Roughness + Seed) * Pace;
            var waves = Vector3.Lerp(Vector3.Sin(phase), Vector3.Sin(phase * QuickPace), QuickShare);
            return waves * (Magnitude * strength * strength * strength);
        }
    }
}
