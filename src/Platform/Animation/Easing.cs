namespace Tarnwickfolk.Platform;

/// <summary>The curves behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    const float OvershootStrength = 1.7f;

    /// <summary>How far along its way a value is when a share <paramref name="t"/> of its time has passed.</summary>
    public static float Apply(this Ease ease, float t)
    {
        t = Maths.Clamp01(t);
        var left = 1 - t;
        return ease switch
        {
            Ease.Linear => t,
            Ease.In => t * t,
            Ease.Out => 1 - left * left,
            Ease.Overshoot => 1 + left * left * (OvershootStrength - (OvershootStrength + 1) * left),
            Ease.Step => MathF.Floor(t),
            _ => Maths.SmoothStep(t),
        };
    }
}
