namespace Tarnwickfolk.Soundsmith;

/// <summary>Reads the names of notes as MIDI keys.</summary>
public static class Pitch
{
    public const int Octave = 12;

    const string Letters = "c.d.ef.g.a.b";

    /// <summary>A note with its octave, such as "f#4" or "bb2"; "c4" is middle C.</summary>
    public static int Key(string name) => char.IsAsciiDigit(name[^1])
        ? Class(name[..^1]) + Octave * (name[^1] - '0' + 1)
        : throw new InvalidDataException($"The note '{name}' needs an octave.");

    /// <summary>The semitones from C up to a note.</summary>
    public static int Class(string name) => (Letters.IndexOf(char.ToLowerInvariant(name[0])), name[1..]) switch
    {
        ( >= 0 and var natural, "") => natural,
        ( >= 0 and var natural, "#") => natural + 1,
        ( >= 0 and var natural, "b") => natural - 1,
        _ => throw new InvalidDataException($"'{name}' is not a note."),
    };

    /// <summary>The same note in the octave that begins at the given key.</summary>
    public static int Above(int lowest, int key) => lowest + ((key - lowest) % Octave + Octave) % Octave;
}
