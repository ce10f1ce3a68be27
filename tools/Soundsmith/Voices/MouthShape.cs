namespace Tarnwickfolk.Soundsmith;

/// <summary>The mouth at one moment of recorded speech, as a tube of sections found by linear prediction.</summary>
public sealed class MouthShape(float[] reflections, float voicing, float gain)
{
    public const int Sections = 24;

    const double PreEmphasis = 0.95;
    const double NoiseFloor = 1.0001;
    const double Blur = 0.012;

    readonly float[] reflections = reflections;
    readonly float gain = gain;

    public float Voicing => voicing;

    public static MouthShape Fit(float[] frame)
    {
        var plain = frame.Select((sample, i) => sample * Math.Pow(Math.Sin(Math.PI * i / frame.Length), 2)).ToArray();
        var bright = plain.Select((sample, i) => sample - PreEmphasis * plain.ElementAtOrDefault(i - 1)).ToArray();
        var likeness = Enumerable.Range(0, Sections + 1)
            .Select(lag => Likeness(bright, lag) * Math.Exp(-0.5 * Math.Pow(Blur * lag, 2))).ToArray();

        // The Levinson-Durbin recursion.
        var reflections = new float[Sections];
        var error = likeness[0] * NoiseFloor + 1e-12;
        double[] predictor = [1];
        for (var order = 1; order <= Sections; order++)
        {
            var reflection = -predictor.Select((weight, i) => weight * likeness[order - i]).Sum() / error;
            double[] padded = [.. predictor, 0];
            predictor = [.. padded.Select((weight, i) => weight + reflection * padded[order - i])];
            error *= 1 - reflection * reflection;
            reflections[order - 1] = (float)reflection;
        }

        // Neighbouring samples are alike in a vowel and unlike in a hiss.
        var smoothness = Likeness(plain, 1) / (Likeness(plain, 0) + 1e-12);
        return new MouthShape(reflections, (float)Math.Clamp((smoothness - 0.6) / 0.25, 0, 1), (float)Math.Sqrt(error));
    }

    /// <summary>Sends a sample through the tube, part of the way to its next shape; the echoes are the tube's state.</summary>
    public float Pass(float sample, MouthShape next, float part, float[] echoes)
    {
        sample *= float.Lerp(gain, next.gain, part);
        for (var i = Sections - 1; i >= 0; i--)
        {
            var reflection = float.Lerp(reflections[i], next.reflections[i], part);
            sample -= reflection * echoes[i];
            echoes[i + 1] = echoes[i] + reflection * sample;
        }

        return echoes[0] = sample;
    }

    static double Likeness(double[] samples, int lag) => samples.Skip(lag).Zip(samples, (a, b) => a * b).Sum();
}
