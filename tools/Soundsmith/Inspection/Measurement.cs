/*
 * Decodes one rendered clip and holds its numbers against the limits set by its recipe and its
 * folder. The constructor reads the file and takes loudness and peak at once, while the
 * fingerprint, seam, gap and edge are worked out when asked for. Inspection builds the
 * measurements in parallel, then gathers their faults and sizes and compares the fingerprints of
 * clips of one kind.
 */
namespace Tarnwickfolk.Soundsmith;

/// <summary>What a clip's file holds once decoded, and what is wrong with it.</summary>
public sealed class Measurement
{
    const float FullScale = -0.1f;
    const float Silent = -45;
    const float AudibleEdge = -40;
    const float LoudnessTolerance = 2;
    const float SeamSeconds = 0.05f;
    const float WorstSeam = 1.5f;
    const float DeepestGap = -20;
    const float LongestUiSeconds = 1;
    const float ShortestTrack = 45, LongestTrack = 90;

    // Music plays at a volume of 0.3, and effects at 1.
    const float PlayingMusic = -24.5f;
    /// <summary>
    /// Effects may therefore measure from -34.5 to -12.5, and ui clips no more than -21.5.
    /// </summary>
    const float FaintestEffect = PlayingMusic - 10, LoudestEffect = PlayingMusic + 12, LoudestUi = PlayingMusic + 3;

    readonly Recipe recipe;
    readonly Signal signal;
    readonly Lazy<Fingerprint> fingerprint;

    public Measurement(Cookbook book, string name)
    {
        (Name, recipe, signal) = (name, book[name], OggFile.Read(book.PathOf(name)));
        Bytes = new FileInfo(book.PathOf(name)).Length;
        Loudness = recipe.LoudnessOf(signal);
        Peak = Decibels.FromGain(signal.Peak);
        // Inspection asks for this only where two clips share a kind, so a clip without variants
        // skips the filtering into bands.
        fingerprint = new(() => new Fingerprint(signal));
    }

    public string Name { get; }
    public long Bytes { get; }
    public float Loudness { get; }
    public float Peak { get; }

    public bool IsMusic => IsIn("music");

    /// <summary>The name without the number that tells it from the other variants of its kind.</summary>
    public string Kind
    {
        get
        {
            // So grunts/hit-3 gives grunts/hit, while a name like grunts/hit3 has no hyphen before
            // its number and stays a kind of its own.
            var stem = Name.TrimEnd("0123456789".ToCharArray());
            return stem.Length < Name.Length && stem.EndsWith('-') ? stem[..^1] : Name;
        }
    }

    public Fingerprint Fingerprint => fingerprint.Value;

    /// <summary>The jolt from a loop's last frame to its first, against the greatest of those that come just before.</summary>
    float Seam
    {
        get
        {
            Vector2[] around = [.. signal.Frames[^Signal.FramesIn(SeamSeconds)..], .. signal.Frames[..2]];
            // These are second differences: a steady slope such as 0, 1, 2 gives 0, and a kink
            // such as 0, 1, 0 gives -2. The last two reach across the seam into the loop's first
            // frames.
            var jolts = around.Skip(2).Select((frame, i) => Signal.Height(frame - 2 * around[i + 1] + around[i])).ToArray();
            // The floor under the divisor keeps a nearly silent ending from turning a tiny step
            // into a huge ratio.
            return jolts[^2..].Max() / MathF.Max(jolts[..^2].Max(), Decibels.ToGain(AudibleEdge));
        }
    }

    /// <summary>The level of the quieter side of a loop's seam, against that of the whole.</summary>
    float Gap
    {
        get
        {
            var frames = Signal.FramesIn(SeamSeconds);
            // Both slices need at least SeamSeconds of frames, or the ranges throw.
            return MathF.Min(Level(signal.Frames[..frames]), Level(signal.Frames[^frames..])) - Level(signal.Frames);

            static float Level(Vector2[] stretch) => Decibels.FromPower(stretch.Average(frame => frame.LengthSquared()));
        }
    }

    float Edge => Decibels.FromGain(MathF.Max(Signal.Height(signal.Frames[0]), Signal.Height(signal.Frames[^1])));

    /// <summary>
    /// The whole table is evaluated at once, so the IsLoop tests also keep Seam and Gap from
    /// running on clips that play once.
    /// </summary>
    public IEnumerable<string> Faults()
    {
        // Clips in ui count as effects too, and must meet both the effects' range and their own
        // lower ceiling.
        var isEffect = !IsMusic && !IsIn("ambience");
        (bool Found, string Fault)[] faults =
        [
            (Loudness < Silent, "is silent"),
            (Peak > FullScale, "reaches full scale"),
            (MathF.Abs(Loudness - recipe.loudness.GetValueOrDefault()) > LoudnessTolerance, "is not as loud as its recipe says"),
            (!recipe.IsLoop && Edge > AudibleEdge, "begins or ends with a click"),
            (recipe.LoopSeconds is { } seconds && Signal.FramesIn(seconds) != signal.Length, "is not as long as its loop"),
            (recipe.IsLoop && Seam > WorstSeam, "jumps at its seam"),
            (recipe.IsLoop && !isEffect && Gap < DeepestGap, "has a gap at its seam"),
            (isEffect && Loudness is < FaintestEffect or > LoudestEffect, "is out of balance with the music"),
            (IsMusic && signal.Seconds is < ShortestTrack or > LongestTrack,
                $"does not last {ShortestTrack} to {LongestTrack} s"),
            (IsIn("ui") && (Loudness > LoudestUi || signal.Seconds > LongestUiSeconds), "is not short and soft"),
        ];
        return faults.Where(entry => entry.Found).Select(entry => $"{Name} {entry.Fault}");
    }

    public override string ToString() => $"{Name,-28}{signal.Seconds,6:F2} s{Loudness,7:F1} LUFS   peak{Peak,6:F1} dB   "
        + (recipe.IsLoop ? $"seam {Seam:F2}, {Gap:F1} dB" : $"edges {Edge:F0} dB");

    bool IsIn(string folder) => Name.StartsWith(folder + '/', StringComparison.Ordinal);
}
