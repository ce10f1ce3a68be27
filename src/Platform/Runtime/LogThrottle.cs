namespace Tarnwickfolk.Platform;

/// <summary>
/// Lets a few lines a period into a log and counts the rest by topic, to sum them up in one line when the period ends:
/// a flood of events can then neither fill the disk nor pass unseen.
/// </summary>
/// <param name="write">Writes a line to the log.</param>
/// <param name="linesEachPeriod">How many lines are written as they come, in each period.</param>
/// <param name="period">The period's length, in the seconds of the times that the callers give.</param>
public sealed class LogThrottle(Action<string> write, int linesEachPeriod, double period)
{
    readonly Dictionary<string, int> held = [];
    double periodStart = double.NegativeInfinity;
    int written;

    /// <summary>Counts a line of that topic, and answers whether to write it now.</summary>
    public bool Admits(double now, string topic)
    {
        Tick(now);
        if (written < linesEachPeriod)
        {
            written++;
            return true;
        }

        held[topic] = held.GetValueOrDefault(topic) + 1;
        return false;
    }

    /// <summary>Sums up what was held back once the period is over; call it now and then, so that no sum waits long.</summary>
    public void Tick(double now)
    {
        if (now - periodStart < period)
            return;

        if (held.Count > 0)
        {
            var topics = held.OrderByDescending(entry => entry.Value).Select(entry => $"{entry.Key} ({entry.Value})");
            write($"{held.Values.Sum()} more in the last {period:0.#} s: {string.Join("; ", topics)}");
            held.Clear();
        }
        (periodStart, written) = (now, 0);
    }
}
