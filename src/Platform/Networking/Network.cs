using System.Net;

namespace Tarnwickfolk.Platform;

/// <summary>The game's connection to a relay. Answers come on later frames, to every <see cref="INetworkListener"/>.</summary>
public static partial class Network
{
    static readonly Dictionary<RelayCall, string> Calls = [];
    static NetworkOptions options = new();
    static IDisposable? localRelay;
    static RelayCall? connection;
    static bool isEnding;
    static int forgedSeen;

    /// <summary>Whether a connection is being made, stands or is being ended.</summary>
    public static bool IsConnected => Calls.Count > 0 || isEnding;

    /// <summary>Whether the relay has answered, so that rooms can be asked for.</summary>
    public static bool IsConnectedAndReady => connection is not null && !isEnding;

    /// <summary>The code of the region that was reached; empty without a connection.</summary>
    public static string Region => connection is null ? "" : Calls[connection];

    /// <summary>Milliseconds to the relay and back.</summary>
    public static int Ping => connection?.Link?.RoundTripMilliseconds ?? 0;

    public static int PlayersOnline { get; private set; }

    public static int PlayersInRooms { get; private set; }

    /// <summary>Connects to a region's relay; with no region, to the one that answers first. Only equal versions meet.</summary>
    public static void Connect(string version, string region)
    {
        if (IsConnected)
            return;

        var settings = AppSettings.Section<RelaySettings>("relays");
        foreach (var (code, text) in settings.Candidates(region))
        {
            if (AddressOf(text, settings) is { } address)
                Calls[new RelayCall(address, version)] = code;
            else
                Log.Warning($"[Network] '{text}' in the settings is not a relay's HOST:PORT");
        }
        isEnding = Calls.Count == 0;
    }

    public static void Disconnect() => isEnding |= IsConnected;

    internal static void Reset(NetworkOptions? given = null)
    {
        HangUp();
        localRelay?.Dispose();
        (options, localRelay) = (given ?? new(), null);
        (RoomScenes, SendRate, drops, lastSentAt) = ([], DefaultSendRate, NewDropLog(), 0);
    }

    /// <summary>Hands what has arrived to the game. During a scene switch it waits, for the new scene to hear it.</summary>
    internal static void Deliver()
    {
        drops.Tick(Clock.RealTime);
        if (!IsConnected || Scene.IsSwitching)
            return;

        foreach (var call in Calls.Keys)
            call.Poll();
        if (connection is null && !isEnding)
            TakeFirstAnswer();
        for (; connection is not null && forgedSeen < connection.Forged; forgedSeen++)
            Drop("a datagram that does not carry the connection's secret");
        KeepAlive();

        while (connection is not null && !isEnding && !Scene.IsSwitching && connection.Inbox.TryDequeue(out var message))
            Log.Guard("A network message", Receive, message);

        if (!Scene.IsSwitching && (isEnding || (connection?.HasEnded ?? Calls.Keys.All(call => call.HasEnded))))
        {
            if (!isEnding)
                Log.Warning(connection is null
                    ? "[Network] No relay answered, or none let this game in"
                    : "[Network] The connection to the relay was lost, or the relay ended it");
            HangUp();
            Tell(listener => listener.OnDisconnected());
        }
    }

    static RelayAddress? AddressOf(string text, RelaySettings settings)
    {
        if (options.Relay is not null || text != "")
            return options.Relay ?? RelayAddress.Parse(text);

        var local = RelayAddress.Parse($"{IPAddress.Loopback}:{settings.localPort}");
        localRelay ??= local is null ? null : options.StartLocalRelay?.Invoke(local.Port);
        return local;
    }

    // A relay's first word is its counts, so they are known by the time the game hears of the connection.
    static void TakeFirstAnswer()
    {
        if (Calls.Keys.FirstOrDefault(call => call is { Link: not null, Inbox.Count: > 0 }) is not { } answered)
            return;

        connection = answered;
        foreach (var other in Calls.Keys.Where(call => call != answered).ToList())
        {
            other.Dispose();
            Calls.Remove(other);
        }
        Receive(answered.Inbox.Dequeue());
        Tell(listener => listener.OnConnectedToMaster());
    }

    static void HangUp()
    {
        foreach (var call in Calls.Keys)
            call.Dispose();
        Calls.Clear();
        (connection, isEnding, PlayersOnline, PlayersInRooms, forgedSeen) = (null, false, 0, 0, 0);
        ForgetRoom();
    }

    static void Tell(Action<INetworkListener> news)
    {
        foreach (var listener in Listeners())
            Log.Guard(listener.GetType().Name, news, listener);
    }

    static List<INetworkListener> Listeners() =>
        [.. Scene.FindAll<INetworkListener>().Where(listener => ((Component)listener).IsRunning)];
}
