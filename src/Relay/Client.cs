namespace Tarnwickfolk.Relay;

/// <summary>A connected game, and how much it may still send.</summary>
sealed class Client(ILink link, string version, long connectedAt)
{
    // A duel sends about 25 messages a second.
    const double MessagesPerSecond = 100;
    const double Burst = 300;

    double allowance = Burst;
    long countedAt = connectedAt;

    public ILink Link { get; } = link;
    public string Version { get; } = version;
    public Room? Room { get; set; }

    /// <summary>Its number in its room.</summary>
    public byte Number { get; set; }

    /// <summary>Counts a message, and answers whether it is within the rate.</summary>
    public bool MaySend(TimeProvider clock)
    {
        var now = clock.GetTimestamp();
        allowance = Math.Min(Burst, allowance + clock.GetElapsedTime(countedAt, now).TotalSeconds * MessagesPerSecond) - 1;
        countedAt = now;
        return allowance >= 0;
    }
}
