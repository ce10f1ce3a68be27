/*
 * Lays a part's written bars over the section's harmony, starting again from the first bar until
 * every bar of harmony has been read. Read gives each bar to ReadStrokes if the part has strokes,
 * or else to ReadNotes, which passes its words on to Add. Both append to one list, timed in steps
 * from the section's start. The current length and the place of the last strike carry over from
 * word to word and across bar lines, so bars must be read in order. Read returns the very list it
 * fills, so a Passage serves for one reading.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnwickfolk.Soundsmith;

/// <summary>Turns what one part plays in one section into notes, repeating it until the section is full.</summary>
public sealed partial class Passage(Part part, Chord[][] harmony, int stepsInBar)
{
    const float Accented = 1.2f;
    const float Soft = 0.72f;
    const float GraceSteps = 0.22f;
    const float Tolerance = 0.02f;

    readonly List<Note> notes = [];
    float length;
    int lastStruck;

    public List<Note> Read(string text)
    {
        var bars = text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (harmony.Length % bars.Length != 0)
            throw new InvalidDataException($"{bars.Length} bars do not fill a section of {harmony.Length}: {text}");

        for (var bar = 0; bar < harmony.Length; bar++)
        {
            // Without this, a repeat would open with whatever length the round before it ended on.
            if (bar % bars.Length == 0)
                length = 1;
            if (part.strokes is null)
                ReadNotes(bars[bar % bars.Length], bar * stepsInBar);
            else
                ReadStrokes(bars[bar % bars.Length].Replace(" ", ""), bar * stepsInBar, part.strokes);
        }

        return notes;
    }

    /// <summary>
    /// In "c#4&gt;d4+f4:2!" a grace note c#4 leads into d4 and f4, 2 steps long and accented.
    /// </summary>
    [GeneratedRegex(@"^((?<grace>[\w#]+)>)?(?<keys>[\w#+]+|-)(:(?<length>[\d.]+))?(?<force>[!?])?$")]
    private static partial Regex Token();

    void ReadStrokes(string grid, float start, Dictionary<string, int> strokes)
    {
        // Dots count too: 16 characters in a bar of 8 steps lie 0.5 apart, so the fifth falls on
        // step 2.
        var each = (float)stepsInBar / grid.Length;
        foreach (var (index, letter) in grid.Index().Where(cell => cell.Item != '.'))
        {
            if (!strokes.TryGetValue($"{char.ToLowerInvariant(letter)}", out var key))
                throw new InvalidDataException($"The part has no stroke '{letter}': {grid}");
            notes.Add(new Note(start + index * each, stepsInBar, key, char.IsUpper(letter) ? Accented : Soft));
        }
    }

    void ReadNotes(string bar, float start)
    {
        var time = start;
        foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var token = Token().Match(word);
            if (!token.Success)
                throw new InvalidDataException($"'{word}' is not a note: {bar}");
            if (token.Groups["length"] is { Success: true } written)
                length = float.Parse(written.Value, CultureInfo.InvariantCulture);

            Add(token.Groups, time);
            time += length;
        }

        // The tolerance admits rounded lengths: three of 2.67 make 8.01, which passes for 8.
        if (MathF.Abs(time - start - stepsInBar) > Tolerance)
            throw new InvalidDataException($"A bar of {stepsInBar} steps holds {time - start}: {bar}");
    }

    void Add(GroupCollection token, float time)
    {
        var keys = token["keys"].Value;
        if (keys == "-")
            return;

        if (keys == "_")
        {
            // Lengthens the whole chord struck last, even from an earlier bar; its grace note lies
            // before lastStruck and stays short.
            for (var i = lastStruck; i < notes.Count; i++)
                notes[i] = notes[i] with { Length = notes[i].Length + length };
            return;
        }

        var grace = token["grace"].Success ? GraceSteps : 0;
        if (grace > 0)
            notes.Add(new Note(time, grace, Key(token["grace"].Value, time), Soft));

        var force = token["force"].Value switch { "!" => Accented, "?" => Soft, _ => 1 };
        lastStruck = notes.Count;
        foreach (var (index, name) in keys.Split('+').Index())
        {
            // Each delay is taken off the length, so the notes of a chord end together.
            var delay = grace + index * part.strum;
            notes.Add(new Note(time + delay, length - delay, Key(name, time), force));
        }
    }

    int Key(string name, float time)
    {
        if (!int.TryParse(name, CultureInfo.InvariantCulture, out var degree))
            return Pitch.Key(name);

        // The tolerance keeps a time rounded just short of a chord change from taking the chord
        // before: with two chords in a bar of 8, step 3.99 gives 4.01 / 8 * 2, just over 1, hence
        // the second.
        var bars = (time + Tolerance) / stepsInBar;
        var chords = harmony[Math.Min((int)bars, harmony.Length - 1)];
        var lowest = Pitch.Key(part.lowest);
        var key = chords[(int)(bars % 1 * chords.Length)].Key(degree, lowest);
        return part.close ? Pitch.Above(lowest, key) : key;
    }
}
