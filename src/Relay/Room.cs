namespace Tarnwickfolk.Relay;

/// <summary>Players of one version who hear each other, and the events kept for whoever joins them.</summary>
sealed class Room(string version, string name, bool isVisible)
{
    const int MostCachedEach = 16;

    readonly List<Client> players = [];
    readonly List<(Client Sender, byte[] Message)> cache = [];

    public string Version { get; } = version;
    public string Name { get; } = name;
    public bool IsVisible { get; } = isVisible;
    public bool IsClosed { get; set; }

    /// <summary>The longest there first: he is the master client.</summary>
    public List<Client> Players => players;

    public Client Master => players[0];

    public bool HasSeat => !IsClosed && players.Count < RelayProtocol.RoomSize;

    public IEnumerable<byte[]> Cached => cache.Select(entry => entry.Message);

    public void Seat(Client client)
    {
        client.Number = (byte)Enumerable.Range(1, RelayProtocol.RoomSize)
            .First(free => players.All(other => other.Number != free));
        client.Room = this;
        players.Add(client);
    }

    public void Unseat(Client client)
    {
        client.Room = null;
        players.Remove(client);
        cache.RemoveAll(entry => entry.Sender == client);
    }

    /// <summary>Keeps a message, unless its sender has had his share.</summary>
    public void Cache(Client sender, byte[] message)
    {
        if (cache.Count(entry => entry.Sender == sender) < MostCachedEach)
            cache.Add((sender, message));
    }

    /// <summary>Players who have moved on to another scene can no longer be joined, so the cache has had its use.</summary>
    public void LeaveScene()
    {
        IsClosed = true;
        cache.Clear();
    }
}
