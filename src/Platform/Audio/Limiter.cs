namespace Tarnwickfolk.Platform;

/// <summary>Keeps a mix under a ceiling by turning it down just ahead of each peak, instead of cutting the peak off.</summary>
public sealed class Limiter(float ceiling)
{
    /// <summary>The frames by which the output lags the input.</summary>
    public const int Delay = 128;

    // Held for longer than a bass note's wave, the gain does not ripple with it.
    const int HoldFrames = Mixer.SampleRate / 40;
    const float Recovery = 1 / (0.12f * Mixer.SampleRate);

    readonly Vector2[] waiting = new Vector2[Delay];
    int cursor;
    float gain = 1;
    float target = 1;
    float descent;
    int held;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            MakeRoomFor(MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            (frame, waiting[cursor]) = (waiting[cursor] * gain, frame);
            cursor = (cursor + 1) % Delay;
        }
    }

    void MakeRoomFor(float peak)
    {
        held = Math.Max(held - 1, 0);
        if (held == 0)
            target += (1 - target) * Recovery;

        // The target can rise only this far before the frame comes out, so that is what the frame must fit under.
        if (peak * (target + Delay * Recovery * (1 - target)) > ceiling)
        {
            target = MathF.Min(target, ceiling / peak);
            descent = MathF.Max(descent, (gain - target) / Delay);
            held = HoldFrames;
        }

        gain = MathF.Max(target, gain - descent);
        if (gain == target)
            descent = 0;
    }
}
