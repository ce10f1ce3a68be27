/*
 * Sleeps before a frame that is ahead of a real-time schedule spaced by FramePace.
 */
using System.Diagnostics;

namespace Tarnwickfolk.Driving;

public sealed partial class Driver
{
    static readonly TimeSpan LongestCatchUp = TimeSpan.FromSeconds(0.1);

    readonly Stopwatch realTime = Stopwatch.StartNew();
    TimeSpan nextFrameAt;

    void KeepPace()
    {
        var early = nextFrameAt - realTime.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        // Up to 0.1 s behind, the next frames catch up unslept; beyond that, the schedule restarts
        // from now.
        nextFrameAt = (early < -LongestCatchUp ? realTime.Elapsed : nextFrameAt) + options.FramePace;
    }
}
