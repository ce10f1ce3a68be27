namespace Tarnwickfolk.Soundsmith;

/// <summary>One player of a score, who is never quite on time and never strikes two notes alike.</summary>
public sealed class Part
{
    const float Looseness = 0.007f;
    const float Unevenness = 0.07f;
    const float FullVelocity = 104;
    const float ShortestSwell = 0.45f;
    const float SwellInterval = 0.02f;
    const float VibratoDepth = 45;
    const float AirAbove = 4000;
    const float Air = 5;

    static readonly Curve RumbleBelow = new(62);
    static readonly Curve Swell = new(0.9f, 0.97f, 1, 0.97f, 0.84f);
    static readonly Curve VibratoOnset = new(0, 0.2f, 0.9f, 1);

    public required Instrument instrument;

    /// <summary>In decibels. All parts are equally loud before it, however their instruments were recorded.</summary>
    public float gain;

    public float pan;

    /// <summary>The key from which chords are built upwards.</summary>
    public string lowest = "c3";

    /// <summary>Keeps chords within the octave over the lowest key, so that their voices move by small steps.</summary>
    public bool close;

    /// <summary>How much of its length a note sounds: under 1 detached, over 1 left to ring.</summary>
    public float hold = 0.97f;

    /// <summary>The steps between the notes of a chord.</summary>
    public float strum;

    /// <summary>The seconds by which a slow-speaking instrument is played ahead of the beat.</summary>
    public float early;

    /// <summary>Long notes swell and gain vibrato, as a soloist's do.</summary>
    public bool sings;

    /// <summary>For a drummer, the key that each letter of a pattern strikes.</summary>
    public Dictionary<string, int>? strokes;

    public Signal Perform(IEnumerable<Note> notes, float stepSeconds, Dice dice)
    {
        var take = new Take(instrument);
        foreach (var note in notes)
        {
            var start = MathF.Max(note.Start * stepSeconds - early + dice.Around(Looseness), 0);
            var seconds = note.Length * stepSeconds * hold;
            take.Play(start, seconds, note.Key, FullVelocity * note.Force * (1 + dice.Around(Unevenness)));
            if (sings)
                Shape(take, start, seconds);
        }

        // The sound font is dull, and its drums are mostly lower than small speakers reach.
        var signal = Filter.Brighten(Filter.HighPass(take.Record(), RumbleBelow), AirAbove, Air);
        return signal.Pan(pan).Amplify(gain - Loudness.Overall(signal));
    }

    static void Shape(Take take, float start, float seconds)
    {
        if (seconds < ShortestSwell)
        {
            take.Express(start, Swell.At(0.25f), 0);
            return;
        }

        for (var time = 0f; time < seconds - SwellInterval; time += SwellInterval)
            take.Express(start + time, Swell.At(time / seconds), VibratoDepth * VibratoOnset.At(time / seconds));
    }
}
