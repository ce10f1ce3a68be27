/*
 * Plays a score by gathering each part's notes from all sections, having the part perform them and
 * mixing the results. NotesOf walks the form in order, looks up phrases, has a new Passage read
 * the text against the section's chords, and moves the notes to the section's place in the piece.
 * One Dice serves all parts in turn, so reordering them changes the chance that each one meets.
 */
namespace Tarnwickfolk.Soundsmith;

/// <summary>A piece of music: its players, the phrases that they share and the sections in which they play them.</summary>
public sealed class Score
{
    const float OnTheBar = 1.08f;
    const float OffTheBeat = 0.92f;

    /// <summary>Beats a minute.</summary>
    public required float tempo;

    /// <summary>Steps in a beat and in a bar; lengths of notes are written in steps.</summary>
    public int beat = 2, bar = 8;

    public bool loops;
    public required Dictionary<string, Part> parts;
    public Dictionary<string, string> phrases = [];
    public required Section[] form;

    public float Steps => form.Sum(section => Harmony(section).Length) * bar;

    public float Seconds => Steps * StepSeconds;

    /// <summary>
    /// At a tempo of 120 with 2 steps in a beat, a step lasts 0.25 seconds.
    /// </summary>
    float StepSeconds => 60 / tempo / beat;

    public Signal Perform(Dice dice)
    {
        if (form.SelectMany(section => section.play.Keys).Except(parts.Keys).FirstOrDefault() is { } stranger)
            throw new InvalidDataException($"The score has no part '{stranger}'.");

        var mix = new Signal();
        foreach (var (name, part) in parts)
            mix.Add(part.Perform(NotesOf(name), StepSeconds, dice));
        return mix;
    }

    public IEnumerable<Note> NotesOf(string part)
    {
        var start = 0;
        foreach (var section in form)
        {
            var harmony = Harmony(section);
            var steps = harmony.Length * bar;
            // A part that the section leaves out gets empty text and rests, while start still
            // moves on by the section's length.
            var (text, shift) = Look(section.play.GetValueOrDefault(part, ""));
            foreach (var note in text.Length > 0 ? new Passage(parts[part], harmony, bar).Read(text) : [])
            {
                // Note starts still count from the section's start here, which is what the force
                // curve needs.
                var force = note.Force * section.force.At(note.Start / steps) * Stress(note.Start);
                yield return new Note(start + note.Start, note.Length, note.Key + shift, force);
            }

            start += steps;
        }
    }

    /// <summary>
    /// The match is exact: a note pushed back by a grace note or a strum counts as off the beat.
    /// </summary>
    float Stress(float step) => step % bar == 0 ? OnTheBar : step % beat == 0 ? 1 : OffTheBeat;

    /// <summary>
    /// Spaces part bars and commas part the chords within one: "D Am,G" is two bars, the second
    /// shared by two chords.
    /// </summary>
    Chord[][] Harmony(Section section) =>
        [.. Look(section.chords).Text.Split(' ').Select(chords => Array.ConvertAll(chords.Split(','), Chord.Parse))];

    (string Text, int Shift) Look(string written) => written.Split(' ') switch
    {
        [var name] when phrases.TryGetValue(name, out var text) => (text, 0),
        [var name, var by] when phrases.TryGetValue(name, out var text) && int.TryParse(by, out var shift) => (text, shift),
        _ => (written, 0),
    };
}
