namespace Tarnwickfolk.Soundsmith;

/// <summary>Measures the rendered files, each alone and all together.</summary>
public static class Inspection
{
    const float WidestMusicSpread = 3;
    const float MostMegabytes = 15;

    /// <summary>Prints a line for each clip and each fault, and answers whether all is well.</summary>
    public static bool Passes(Cookbook book, string[] clips)
    {
        var measurements = clips.AsParallel().AsOrdered().Select(clip => new Measurement(book, clip)).ToList();
        var faults = measurements.SelectMany(measurement => measurement.Faults()).ToList();
        var music = measurements.Where(clip => clip.IsMusic).Select(clip => clip.Loudness).DefaultIfEmpty().ToList();
        var spread = music.Max() - music.Min();
        var megabytes = measurements.Sum(measurement => measurement.Bytes) / 1e6;
        if (spread > WidestMusicSpread)
            faults.Add($"the tracks lie more than {WidestMusicSpread} dB apart");
        if (megabytes > MostMegabytes)
            faults.Add($"the clips take more than {MostMegabytes} MB");

        measurements.ForEach(Console.WriteLine);
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{clips.Length} clips, {megabytes:F1} MB, music within {spread:F1} dB, {faults.Count} faults");
        return faults.Count == 0;
    }
}
