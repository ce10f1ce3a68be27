namespace Tarnwickfolk.Soundsmith;

/// <summary>A clip in coarse strokes: the level of a few bands, fiftieth of a second by fiftieth, against its loudest.</summary>
public sealed class Fingerprint
{
    const float FrameSeconds = 0.02f;
    const float LowestBand = 90, HighestBand = 9000;
    const int BandCount = 24;
    const float BandSharpness = 3;
    const float Floor = -60;

    readonly float[][] levels;

    public Fingerprint(Signal signal)
    {
        var frame = Signal.FramesIn(FrameSeconds);
        var frames = Math.Max(1, (signal.Length + frame - 1) / frame);
        levels = [.. Enumerable.Range(0, frames).Select(_ => new float[BandCount])];
        for (var band = 0; band < BandCount; band++)
        {
            var hertz = LowestBand * MathF.Pow(HighestBand / LowestBand, band / (BandCount - 1f));
            var filtered = Filter.BandPass(signal.Copy().ToMono(), new Curve(hertz), BandSharpness);
            for (var i = 0; i < frames; i++)
            {
                var stretch = filtered.Frames.AsSpan(i * frame, Math.Min(frame, signal.Length - i * frame));
                var power = 0.0;
                foreach (var sample in stretch)
                    power += sample.X * sample.X;
                levels[i][band] = Decibels.FromPower(power / Math.Max(stretch.Length, 1));
            }
        }

        var loudest = levels.Max(cells => cells.Max());
        foreach (var cells in levels)
        {
            for (var band = 0; band < BandCount; band++)
                cells[band] = MathF.Max(cells[band] - loudest, Floor);
        }
    }

    /// <summary>
    /// The average difference in decibels between the two, cell by cell from their beginnings, where either is heard:
    /// the shorter is silent after its end.
    /// </summary>
    public float DistanceTo(Fingerprint other)
    {
        var (sum, cells) = (0f, 0);
        for (var i = 0; i < Math.Max(levels.Length, other.levels.Length); i++)
        {
            for (var band = 0; band < BandCount; band++)
            {
                var (mine, theirs) = (LevelAt(i, band), other.LevelAt(i, band));
                if (MathF.Max(mine, theirs) <= Floor)
                    continue;

                sum += MathF.Abs(mine - theirs);
                cells++;
            }
        }

        return cells == 0 ? 0 : sum / cells;
    }

    float LevelAt(int frame, int band) => frame < levels.Length ? levels[frame][band] : Floor;
}
