/*
 * Turns timed letters into sound by shaping a raw voice. Hold repeats each Phone once per sample,
 * Track draws a smoothed series from them, and Excite makes a voice of the same length. Resonate
 * then reshapes that one buffer in place, once per resonance, and Finish sets the loudness last,
 * whatever gain the resonators added.
 */
using System.Globalization;

namespace Tarnwickfolk.Soundsmith;

/// <summary>A wordless cry or mumble, made by moving a model of the mouth through a row of positions.</summary>
public sealed class Utterance : Throat
{
    const float MouthSeconds = 0.03f;
    const float BreathSeconds = 0.014f;
    const float JawDrop = 0.12f;
    const float Individuality = 0.04f;
    const int SamplesPerTuning = 8;

    static readonly Curve Lungs = new(0.85f, 1, 0.9f, 0.7f, 0.35f);

    // The resonances above the third hardly move: they are those of a plain tube of a man's length.
    static readonly float[] FixedResonances = [3350, 4300, 5500, 6500, 7500, 8500, 9500, 10500];

    /// <summary>Letters of <see cref="Phone"/>, each with its milliseconds: "h40 a200 m80".</summary>
    public required string say;

    public Signal Utter(Dice dice)
    {
        // The leading '-' is a letter, not a minus sign. Single spaces must part the tokens, as an
        // empty one has no first letter and throws.
        Phone[] phones = [.. $"-20 {say} -50".Split(' ').SelectMany(Hold)];
        var samples = Excite(Track(phone => phone.Voicing, BreathSeconds), dice);
        var damping = Track(phone => phone.Damping, BreathSeconds);
        // Effort raises only the lowest resonance: at 0.6, the 760 hertz of 'a' becomes 760 *
        // 1.072, about 815.
        var jaw = 1 + JawDrop * effort;
        Func<Phone, float>[] moving = [phone => phone.First * jaw, phone => phone.Second, phone => phone.Third];
        foreach (var resonance in moving)
        {
            var (hertz, own) = (Track(resonance, MouthSeconds), 1 + dice.Around(Individuality));
            Resonate(samples, i => (hertz[i] * own, (65 + hertz[i] * 0.035f) * damping[i]));
        }

        foreach (var hertz in FixedResonances)
            Resonate(samples, i => (hertz, hertz * hertz / 60000 * MathF.Sqrt(damping[i])));
        var levels = Track(phone => phone.Level, BreathSeconds);
        return Finish(samples, [.. levels.Select((level, i) => level * Lungs.At((float)i / levels.Length))]);

        float[] Track(Func<Phone, float> value, float seconds) => Smooth([.. phones.Select(value)], seconds);
    }

    /// <summary>
    /// Multiplying by Rate before dividing by 1000 loses less to whole-number rounding.
    /// </summary>
    static IEnumerable<Phone> Hold(string token) =>
        Enumerable.Repeat(Phone.Of(token[0]), int.Parse(token[1..], CultureInfo.InvariantCulture) * Rate / 1000);

    static void Resonate(float[] samples, Func<int, (float Hertz, float Width)> tuning)
    {
        var (last, beforeLast, lastWeight, beforeLastWeight) = (0f, 0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            // Only the weights are renewed here; the last two outputs carry over, so the ringing
            // continues through a change of tuning.
            if (i % SamplesPerTuning == 0)
            {
                var (hertz, width) = tuning(i);
                var radius = MathF.Exp(-MathF.PI * width / Rate);
                (lastWeight, beforeLastWeight) = (2 * radius * MathF.Cos(MathF.Tau * hertz / Rate), -radius * radius);
            }

            // The first weight lets a steady input settle at its own value, wherever the resonance
            // lies.
            samples[i] = (1 - lastWeight - beforeLastWeight) * samples[i] + lastWeight * last + beforeLastWeight * beforeLast;
            (last, beforeLast) = (samples[i], last);
        }
    }
}
