namespace Tarnwickfolk.Relay;

/// <summary>A budget that refills at a steady rate up to a most: each thing taken from it costs one.</summary>
sealed class Allowance(double perSecond, double most, long now)
{
    readonly double most = most;
    double left = most;
    long countedAt = now;

    /// <summary>Takes one at a moment of the clock, and answers whether there was one to take.</summary>
    public bool Take(long now, TimeProvider clock)
    {
        left = Math.Min(most, left + clock.GetElapsedTime(countedAt, now).TotalSeconds * perSecond);
        countedAt = now;
        if (left < 1)
            return false;

        left--;
        return true;
    }
}
