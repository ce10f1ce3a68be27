namespace Tarnwickfolk.Relay;

/// <summary>
/// What the relay allows each connection and each address, so that one machine can neither take every seat, nor slow
/// the others' duels, nor guess a friend's room.
/// </summary>
public sealed record RelayLimits
{
    public int MostClients { get; init; } = 4000;

    /// <summary>
    /// Callers let in who have not yet answered the welcome. The transport takes a caller at his word on his address,
    /// so a forger could otherwise fill every seat from addresses that are not his; the oldest of them make way.
    /// </summary>
    public int MostUnanswered { get; init; } = 1000;

    /// <summary>A game answers its welcome at once; a caller who has not within this time never will.</summary>
    public TimeSpan LongestUnanswered { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Enough for a household or a café behind one router.</summary>
    public int MostClientsEachAddress { get; init; } = 16;

    /// <summary>
    /// Addresses whose budgets are kept, those of every seat and as many again whose connections closed lately: an
    /// address is kept for a minute after its last, so that reconnecting cannot refill its budgets.
    /// </summary>
    public int MostAddressesKept { get; init; } = 8000;

    /// <summary>A game says something at least every 20 s; one that is quiet for this long has gone or was never there.</summary>
    public TimeSpan LongestQuiet { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>A duel sends about 25 messages a second from each side.</summary>
    public double MessagesPerSecond { get; init; } = 100;

    /// <summary>Three seconds' worth, for the set-up events and cached messages that come together at a scene's start.</summary>
    public double MessageBurst { get; init; } = 300;

    /// <summary>The duels of a household's or a café's few players; far less than its seats could send.</summary>
    public double AddressMessagesPerSecond { get; init; } = 600;

    /// <summary>Two seconds' worth, so that several of one address starting their duels at once pass.</summary>
    public double AddressMessageBurst { get; init; } = 1200;

    /// <summary>A player asks for a room once or twice a duel; a guesser asks all the time.</summary>
    public double RoomRequestsPerSecond { get; init; } = 0.2;

    /// <summary>A player who mistypes a friend's room name a few times is not kept waiting.</summary>
    public double RoomRequestBurst { get; init; } = 6;

    /// <summary>Enough for the players behind one router to find rooms, too slow for many connections to guess.</summary>
    public double AddressRoomRequestsPerSecond { get; init; } = 0.5;

    /// <summary>One request for each of an address's seats.</summary>
    public double AddressRoomRequestBurst { get; init; } = 16;

    /// <summary>Lines logged as they come in each 10 s; the rest are summed up.</summary>
    public int LogLinesEachTenSeconds { get; init; } = 100;

    /// <summary>Limits that let a test or a load measurement through at any pace.</summary>
    public static RelayLimits Unbounded { get; } = new()
    {
        MostClientsEachAddress = int.MaxValue,
        MessagesPerSecond = double.MaxValue,
        MessageBurst = double.MaxValue,
        AddressMessagesPerSecond = double.MaxValue,
        AddressMessageBurst = double.MaxValue,
        RoomRequestsPerSecond = double.MaxValue,
        RoomRequestBurst = double.MaxValue,
        AddressRoomRequestsPerSecond = double.MaxValue,
        AddressRoomRequestBurst = double.MaxValue,
    };
}
