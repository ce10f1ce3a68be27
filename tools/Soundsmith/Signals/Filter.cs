/*
 * Splits sound into bands frame by frame and keeps a chosen mix of them. The static methods differ
 * in the mix they hand to Sweep, which runs a new Filter over the signal and overwrites its
 * frames. Used directly, a filter needs Tune before Split, and the frames of one signal in order,
 * since its state carries over from each frame to the next.
 */
namespace Tarnwickfolk.Soundsmith;

/// <summary>A state-variable filter, which stays stable however fast its frequency is swept.</summary>
public sealed class Filter
{
    /// <summary>The sharpness at which the filter has no peak of its own.</summary>
    public const float Flat = 0.707f;

    const int FramesPerTuning = 16;

    Vector2 middleState, lowState;
    float warp, damping;

    public static Signal LowPass(Signal signal, Curve? hertz) => Sweep(signal, hertz, Flat, bands => bands.Low);

    public static Signal HighPass(Signal signal, Curve? hertz) => Sweep(signal, hertz, Flat, bands => bands.High);

    public static Signal BandPass(Signal signal, Curve? hertz, float sharpness) =>
        Sweep(signal, hertz, sharpness, bands => bands.Middle);

    /// <summary>Lifts all that lies over a frequency.</summary>
    public static Signal Brighten(Signal signal, float hertz, float decibels)
    {
        var gain = Decibels.ToGain(decibels);
        // The middle gets half the lift in decibels, which smooths the step: for 5 decibels the
        // gains are 1, about 1.33 and about 1.78.
        return Sweep(signal, new Curve(hertz), Flat, bands => bands.Low + bands.Middle * MathF.Sqrt(gain) + bands.High * gain);
    }

    /// <summary>
    /// The frequency must stay under half the sample rate, where the tangent runs off to infinity.
    /// </summary>
    public void Tune(float hertz, float sharpness) =>
        (warp, damping) = (MathF.Tan(MathF.PI * hertz / Signal.Rate), 1 / sharpness);

    public Bands Split(Vector2 frame)
    {
        var high = (frame - (damping + warp) * middleState - lowState) / (1 + warp * (warp + damping));
        var middle = warp * high + middleState;
        var low = warp * middle + lowState;
        (middleState, lowState) = (middle + warp * high, low + warp * middle);
        // Scaling by the damping holds the middle band's peak at 1 whatever the sharpness.
        return new Bands(low, middle * damping, high);
    }

    static Signal Sweep(Signal signal, Curve? hertz, float sharpness, Func<Bands, Vector2> keep)
    {
        // No curve means no filtering.
        if (hertz is null)
            return signal;

        var filter = new Filter();
        for (var i = 0; i < signal.Length; i++)
        {
            if (i % FramesPerTuning == 0)
                filter.Tune(hertz.At((float)i / signal.Length), sharpness);
            signal.Frames[i] = keep(filter.Split(signal.Frames[i]));
        }

        return signal;
    }
}
