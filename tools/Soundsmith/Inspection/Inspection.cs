namespace Tarnwickfolk.Soundsmith;

/// <summary>Measures the rendered files, each alone and all together.</summary>
public static class Inspection
{
    const float WidestMusicSpread = 3;
    const float MostMegabytes = 15;

    // Two renderings of one recipe with other chances lie 1 to 3 dB apart, and 6 where grains are scattered.
    const float LeastVariantDifference = 4;

    /// <summary>Prints a line for each clip and each fault, and answers whether all is well.</summary>
    public static bool Passes(Cookbook book, string[] clips)
    {
        var measurements = clips.AsParallel().AsOrdered().Select(clip => new Measurement(book, clip)).ToList();
        var faults = measurements.SelectMany(measurement => measurement.Faults()).ToList();
        var music = measurements.Where(clip => clip.IsMusic).Select(clip => clip.Loudness).DefaultIfEmpty().ToList();
        var spread = music.Max() - music.Min();
        var megabytes = measurements.Sum(measurement => measurement.Bytes) / 1e6;
        var closest = float.PositiveInfinity;
        foreach (var (first, second) in Variants(measurements))
        {
            var difference = first.Fingerprint.DistanceTo(second.Fingerprint);
            closest = MathF.Min(closest, difference);
            if (difference < LeastVariantDifference)
                faults.Add($"{first.Name} and {second.Name} differ by only {difference:F1} dB");
        }

        if (spread > WidestMusicSpread)
            faults.Add($"the tracks lie more than {WidestMusicSpread} dB apart");
        if (megabytes > MostMegabytes)
            faults.Add($"the clips take more than {MostMegabytes} MB");

        measurements.ForEach(Console.WriteLine);
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{clips.Length} clips, {megabytes:F1} MB, music within {spread:F1} dB, "
            + $"variants {closest:F1} dB apart or more, {faults.Count} faults");
        return faults.Count == 0;
    }

    /// <summary>Every pair of clips of one kind, such as grunts/hit-1 and grunts/hit-3.</summary>
    static IEnumerable<(Measurement, Measurement)> Variants(List<Measurement> measurements) =>
        from kind in measurements.GroupBy(measurement => measurement.Kind)
        from first in kind.Index()
        from second in kind.Skip(first.Index + 1)
        select (first.Item, second);
}
