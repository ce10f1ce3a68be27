namespace Tarnwickfolk.Soundsmith;

/// <summary>A triad, written "D", "Dm", "Dsus" or "Ddim", from which accompaniments take their notes.</summary>
public readonly record struct Chord(int Root, int Third, int Fifth)
{
    const int DegreesInOctave = 7;

    public static Chord Parse(string name)
    {
        var rootLength = name is [_, '#' or 'b', ..] ? 2 : 1;
        var (third, fifth) = name[rootLength..] switch
        {
            "" => (4, 7),
            "m" => (3, 7),
            "sus" => (5, 7),
            "dim" => (3, 6),
            _ => throw new InvalidDataException($"'{name}' is not a chord."),
        };
        return new Chord(Pitch.Class(name[..rootLength]), third, fifth);
    }

    /// <summary>The key of a degree (1, 3, 5, 8, 10 and so on) when the root is the first one from the lowest key up.</summary>
    public int Key(int degree, int lowest)
    {
        var (octaves, step) = Math.DivRem(degree - 1, DegreesInOctave);
        var interval = (step + 1) switch
        {
            1 => 0,
            3 => Third,
            5 => Fifth,
            _ => throw new InvalidDataException($"A triad has no degree {degree}."),
        };
        return Pitch.Above(lowest, Root) + interval + octaves * Pitch.Octave;
    }
}
