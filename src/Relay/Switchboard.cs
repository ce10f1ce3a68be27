namespace Tarnwickfolk.Relay;

/// <summary>The relay's rules: it puts clients into rooms and passes their messages on, trusting none of them.</summary>
public sealed partial class Switchboard(TimeProvider clock, Action<string> log) : ILinkListener
{
    const int MostClients = 4000;
    const int LargestBacklog = 1000;

    static readonly TimeSpan CountsInterval = TimeSpan.FromSeconds(2);

    readonly Dictionary<ILink, Client> clients = [];
    readonly MessageWriter message = new();
    long countsAnnouncedAt;
    int playersInRooms;

    public bool Accepts(ReadOnlySpan<byte> greeting) =>
        clients.Count < MostClients && RelayProtocol.VersionIn(greeting) is not null;

    public void OnOpened(ILink link, ReadOnlySpan<byte> greeting)
    {
        if (RelayProtocol.VersionIn(greeting) is not { } version
            || !clients.TryAdd(link, new(link, version, clock.GetTimestamp())))
        {
            return;
        }

        log($"{link.Address} connected with version {version}");
        link.Send(Counts().Written);
    }

    public void OnMessage(ILink link, ReadOnlySpan<byte> received)
    {
        if (!clients.TryGetValue(link, out var client))
            return;

        var reader = new MessageReader(received);
        if (!client.MaySend(clock))
            Expel(client, "it sent too fast");
        else if (received.Length > RelayProtocol.LargestMessage || !Answer(client, ref reader))
            Expel(client, "it sent a message that is malformed or too large");
    }

    public void OnClosed(ILink link)
    {
        if (!clients.Remove(link, out var client))
            return;

        Unseat(client);
        log($"{link.Address} disconnected");
    }

    /// <summary>Every few seconds, tells those outside a room how many are playing, and drops whoever takes nothing in.</summary>
    public void AnnounceCounts()
    {
        if (clock.GetElapsedTime(countsAnnouncedAt) < CountsInterval)
            return;

        countsAnnouncedAt = clock.GetTimestamp();
        foreach (var client in clients.Values.ToList())
        {
            if (client.Link.Backlog > LargestBacklog)
                Expel(client, "it does not take its messages");
            else if (client.Room is null)
                client.Link.Send(Counts().Written);
        }
    }

    /// <summary>
    /// Answers false for a malformed message. One that is merely out of turn is ignored: it may have crossed one of ours.
    /// </summary>
    bool Answer(Client client, ref MessageReader reader)
    {
        var kind = reader.Member<MessageKind>();
        if (kind is MessageKind.Reliable or MessageKind.Fleeting)
            return Forward(client, kind, ref reader);

        var name = kind is MessageKind.JoinOrCreate or MessageKind.LoadScene ? reader.Text() : "";
        if (!reader.IsWhole)
            return false;

        var ownRoom = client.Room?.Master == client ? client.Room : null;
        switch (kind)
        {
            case MessageKind.JoinRandom or MessageKind.CreateRoom or MessageKind.JoinOrCreate:
                Seat(client, kind, name);
                return true;
            case MessageKind.Leave:
                Unseat(client);
                client.Link.Send(message.Begin(MessageKind.Leave).Written);
                return true;
            case MessageKind.CloseRoom:
                ownRoom?.IsClosed = true;
                return true;
            case MessageKind.LoadScene:
                ownRoom?.LeaveScene();
                Send(message.Begin(kind).Text(name), ownRoom, Receivers.Others, client);
                return true;
            default:
                return false;
        }
    }

    bool Forward(Client sender, MessageKind kind, ref MessageReader reader)
    {
        var (receivers, isCached) = (reader.Member<Receivers>(), reader.Byte() != 0);
        var body = reader.Rest();
        if (!reader.IsWhole)
            return false;

        message.Begin(kind).Byte(sender.Number).Bytes(body);
        if (isCached && receivers != Receivers.MasterClient)
            sender.Room?.Cache(sender, message.Written.ToArray());
        Send(message, sender.Room, receivers, sender, reliably: kind == MessageKind.Reliable);
        return true;
    }

    static void Send(MessageWriter message, Room? room, Receivers receivers, Client sender, bool reliably = true)
    {
        if (room is null)
            return;

        foreach (var player in room.Players)
        {
            var isReceiver = receivers switch
            {
                Receivers.Others => player != sender,
                Receivers.MasterClient => player == room.Master,
                _ => true,
            };
            if (isReceiver)
                player.Link.Send(message.Written, reliably);
        }
    }

    void Expel(Client client, string why)
    {
        log($"{client.Link.Address} is dropped: {why}");
        OnClosed(client.Link);
        client.Link.Close();
    }

    MessageWriter Counts() => message.Begin(MessageKind.Counts).Int(clients.Count).Int(playersInRooms);
}
