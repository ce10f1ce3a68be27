namespace Tarnwickfolk.Soundsmith;

/// <summary>Makes many of a layer, no two alike: splinters, footsteps, coins, a crowd.</summary>
public sealed class Scatter
{
    public required int count;

    /// <summary>The seconds within which they begin.</summary>
    public required float over;

    /// <summary>Above 1 they crowd toward the start.</summary>
    public float bunch = 1;

    /// <summary>From 0, evenly spaced, to 1, anywhere in their share of the time.</summary>
    public float loose = 1;

    /// <summary>How far their pitch strays, in semitones.</summary>
    public float detune = 3;

    /// <summary>How far their level strays, in decibels.</summary>
    public float uneven = 4;

    /// <summary>How many decibels fainter the last is than the first.</summary>
    public float dying;

    public float width = 0.8f;

    public Signal Strew(Func<Signal> makeOne, Dice dice)
    {
        var all = new Signal();
        for (var i = 0; i < count; i++)
        {
            var part = MathF.Pow((i + dice.Between(0, loose)) / count, bunch);
            var one = makeOne().Speed(MathF.Pow(2, dice.Around(detune) / Pitch.Octave));
            all.Add(one.Amplify(dice.Around(uneven) - dying * part).Pan(dice.Around(width)), part * over);
        }

        return all;
    }
}
