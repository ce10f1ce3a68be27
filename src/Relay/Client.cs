namespace Tarnwickfolk.Relay;

/// <summary>A connected game: its secret, its room, and how much it may still send.</summary>
sealed class Client(ILink link, string version, Neighbourhood neighbourhood, RelayLimits limits, long now)
{
    public ILink Link { get; } = link;
    public string Version { get; } = version;

    /// <summary>The budgets it shares with its address: its own until it answers, then those the relay keeps.</summary>
    public Neighbourhood Neighbourhood { get; set; } = neighbourhood;

    /// <summary>What every message to and from this game begins with.</summary>
    public Secret Secret { get; } = Secret.New();

    public Room? Room { get; set; }

    /// <summary>Its number in its room.</summary>
    public byte Number { get; set; }

    /// <summary>Whether it has sent a message with its secret, which shows that it hears at the address it gave.</summary>
    public bool HasAnswered { get; set; }

    /// <summary>When it last sent a message with its secret, or else when it connected.</summary>
    public long HeardAt { get; set; } = now;

    public Allowance Messages { get; } = new(limits.MessagesPerSecond, limits.MessageBurst, now);

    public Allowance RoomRequests { get; } = new(limits.RoomRequestsPerSecond, limits.RoomRequestBurst, now);
}
