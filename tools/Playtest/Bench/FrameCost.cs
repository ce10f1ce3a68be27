using System.Diagnostics;

namespace Tarnwickfolk.Playtest;

/// <summary>What the frames of a stretch of play cost on this thread: time, allocated bytes and draw calls.</summary>
/// <param name="picture">The list that each frame is drawn into, kept between stretches as a window keeps it.</param>
sealed class FrameCost(DrawList picture)
{
    readonly Stopwatch watch = new();
    long bytes;

    public DrawList Picture => picture;

    public int Frames { get; private set; }

    public int MostDrawCalls { get; private set; }

    public double SecondsPerFrame => Frames == 0 ? double.NaN : watch.Elapsed.TotalSeconds / Frames;

    public double BytesPerFrame => Frames == 0 ? double.NaN : (double)bytes / Frames;

    /// <summary>Plays and draws frames while a condition holds, up to a number of them.</summary>
    public FrameCost Measure(Driver game, int most, Func<bool>? going = null)
    {
        for (var frame = 0; frame < most && (going?.Invoke() ?? true); frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            watch.Start();
            game.Step();
            picture.Record();
            watch.Stop();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            MostDrawCalls = Math.Max(MostDrawCalls, picture.Batches.Length);
            Frames++;
        }
        return this;
    }
}
