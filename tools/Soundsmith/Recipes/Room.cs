using NWaves.Operations;
using NWaves.Signals;

namespace Tarnwickfolk.Soundsmith;

/// <summary>The place that a sound is heard in: a tail whose highs die first, and echoes off a far wall.</summary>
public sealed class Room
{
    const float FirstReflection = 0.014f;
    const float BuildUp = 0.02f;
    const float TailFall = -60;
    const float EchoFall = -9;
    const int Echoes = 3;

    static readonly Curve Absorption = new(7500, 3500, 1800, 1100, 700);
    static readonly Curve MudBelow = new(180);
    static readonly Curve EchoDullness = new(2400);

    /// <summary>How long the tail takes to die away.</summary>
    public required float seconds;

    /// <summary>The tail's level against the sound itself, in decibels.</summary>
    public float wet = -12;

    /// <summary>The seconds between echoes; none when left out.</summary>
    public float echo;

    public Signal Surround(Signal dry, Dice dice)
    {
        var response = Response(dice);
        var tail = Signal.FromSides(Convolve(dry, response, frame => frame.X), Convolve(dry, response, frame => frame.Y));
        tail.Amplify(Decibels.FromPower(Energy(dry) / Energy(tail)) + wet);
        if (echo > 0)
        {
            var bounce = Filter.LowPass(dry.Copy(), EchoDullness).Amplify(wet - EchoFall / 2);
            for (var i = 1; i <= Echoes; i++)
                tail.Add(bounce.Amplify(EchoFall), echo * i);
        }

        return dry.Add(tail, FirstReflection);
    }

    static double Energy(Signal signal) => signal.Frames.Sum(frame => (double)frame.LengthSquared());

    static float[] Convolve(Signal dry, Signal response, Func<Vector2, float> side)
    {
        var blockSize = (int)BitOperations.RoundUpToPowerOf2((uint)response.Length * 2);
        var padded = dry.Copy().Resize(dry.Length + blockSize);
        return Operation.BlockConvolve(Side(padded), Side(response), blockSize).Samples[..(dry.Length + response.Length)];

        DiscreteSignal Side(Signal signal) => new(Signal.Rate, signal.Frames.Select(side));
    }

    Signal Response(Dice dice)
    {
        var noise = new Signal().Resize(Signal.FramesIn(seconds))
            .Map((_, time) => new Vector2(dice.Around(1), dice.Around(1)) * Decibels.ToGain(TailFall * time / seconds));
        return Filter.HighPass(Filter.LowPass(noise, Absorption), MudBelow).Fade(BuildUp, 0);
    }
}
