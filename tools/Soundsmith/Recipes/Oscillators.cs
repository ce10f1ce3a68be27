/*
 * Makes noise and sine tones for recipe layers, with the same value in both channels. Both methods
 * carry state from one frame to the next, so they rely on Map visiting the frames in order.
 */
namespace Tarnwickfolk.Soundsmith;

/// <summary>The plainest sources of sound.</summary>
public static class Oscillators
{
    // Each colour is white noise through a few leaky sums, weighted to give its slope.
    static readonly Dictionary<NoiseColour, (float Keep, float Weight)[]> Slopes = new()
    {
        [NoiseColour.White] = [(0, 1)],
        [NoiseColour.Pink] = [(0.9977f, 0.1f), (0.963f, 0.3f), (0.57f, 1.05f), (0, 0.18f)],
        [NoiseColour.Brown] = [(0.99f, 1)],
    };

    public static Signal Noise(NoiseColour colour, float seconds, Dice dice)
    {
        var slope = Slopes[colour];
        var sums = new float[slope.Length];
        return new Signal().Resize(Signal.FramesIn(seconds)).Map((_, _) =>
        {
            var white = dice.Around(1);
            // With a Keep of 0.99, a lone 1 fades as 1, 0.99, 0.9801, which favours low
            // frequencies; a Keep of 0 passes the white noise straight on.
            for (var i = 0; i < sums.Length; i++)
                sums[i] = sums[i] * slope[i].Keep + white * slope[i].Weight;
            return new Vector2(sums.Sum());
        });
    }

    public static Signal Tone(Curve hertz, float seconds)
    {
        var turns = 0.0;
        return new Signal().Resize(Signal.FramesIn(seconds)).Map((_, time) =>
        {
            // Adding up turns keeps the phase unbroken while the pitch moves.
            turns += hertz.At(time / seconds) / Signal.Rate;
            return new Vector2((float)Math.Sin(Math.Tau * turns));
        });
    }
}
