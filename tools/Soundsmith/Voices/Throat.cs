namespace Tarnwickfolk.Soundsmith;

/// <summary>A pair of vocal folds: pulses of breath, never two the same, for a mouth to shape.</summary>
public abstract class Throat
{
    /// <summary>Voices are made at half the clips' rate, which holds all that a mouth makes.</summary>
    protected const int Rate = Signal.Rate / 2;

    const float Drift = 0.025f;
    const float DriftsPerSecond = 14;
    const float LevelSeconds = 0.02f;
    const float RingAbove = 2000;
    const float ShoutRing = 7;

    static readonly Curve Brightest = new(8500);

    public required Curve pitch;

    /// <summary>From 0, a murmur, to 1, a shout, in which the folds snap shut and the sound is bright.</summary>
    public float effort = 0.6f;

    /// <summary>From 0, clear, to 1, a growl.</summary>
    public Curve rasp = new(0.15f);

    public float breath = 0.15f;

    /// <summary>The speaker's size against an ordinary man's.</summary>
    public float size = 1;

    /// <summary>Brings the samples to the given level at each moment, whatever the mouth's resonances made of them.</summary>
    protected Signal Finish(float[] samples, float[] levels)
    {
        var actual = Levels(samples);
        var levelled = samples.Select((sample, i) => sample * levels[i] / (actual[i] + 1e-9f));
        var voice = Signal.FromMono(levelled).Speed((float)Rate / Signal.Rate / size);
        return Filter.LowPass(Filter.Brighten(voice, RingAbove, ShoutRing * effort), Brightest);
    }

    protected static float[] Levels(float[] samples)
    {
        var powers = Smooth([.. samples.Select(sample => sample * sample)], LevelSeconds);
        return [.. powers.Select(MathF.Sqrt)];
    }

    /// <summary>Blurs a series forwards and then backwards, so that it does not lag.</summary>
    protected static float[] Smooth(float[] values, float seconds)
    {
        var follow = 2 / (seconds * Rate);
        for (var i = 1; i < values.Length; i++)
            values[i] = float.Lerp(values[i - 1], values[i], follow);
        for (var i = values.Length - 2; i >= 0; i--)
            values[i] = float.Lerp(values[i + 1], values[i], follow);
        return values;
    }

    /// <summary>The sound at the folds, which is pulses where voicing is 1 and a hiss where it is 0.</summary>
    protected float[] Excite(float[] voicing, Dice dice)
    {
        var samples = new float[voicing.Length];
        var drift = dice.Wander(DriftsPerSecond * samples.Length / Rate);
        var open = float.Lerp(0.75f, 0.38f, effort);
        var brightness = float.Lerp(0.3f, 0.95f, effort);
        var (phase, jitter, shimmer, softened, isOddCycle) = (0f, 1f, 1f, 0f, false);
        for (var i = 0; i < samples.Length; i++)
        {
            var part = (float)i / samples.Length;
            var step = pitch.At(part) * size * (1 + Drift * drift.At(part)) * jitter / Rate;
            phase += step;
            if (phase >= 1)
            {
                // In a rough voice every other cycle is weaker, which the ear hears as a growl an octave down.
                var roughness = rasp.At(part);
                (phase, isOddCycle) = (phase - 1, !isOddCycle);
                jitter = 1 + dice.Around(0.006f + 0.07f * roughness);
                shimmer = 1 + dice.Around(0.05f + 0.35f * roughness) - (isOddCycle ? 0.5f * roughness : 0);
            }

            // The pulse is the slope of the air flow, taken across the sample so that its sharp closing does not alias.
            var flow = Flow(phase / open);
            var pulse = (flow - Flow((phase - step) / open)) / step * open * shimmer;
            softened = float.Lerp(softened, pulse, brightness);
            var hiss = dice.Around(1);
            samples[i] = float.Lerp(hiss * 0.2f, softened + hiss * breath * (0.15f + 3 * flow), voicing[i]);
        }

        return samples;
    }

    static float Flow(float opening) => opening is > 0 and < 1 ? opening * opening * (1 - opening) : 0;
}
