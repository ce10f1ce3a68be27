using System.Net;

namespace Tarnwickfolk.Relay;

/// <summary>The relay's rules: it puts clients into rooms and passes their messages on, trusting none of them.</summary>
public sealed partial class Switchboard : ILinkListener
{
    const int LargestBacklog = 1000;
    const double LogPeriodSeconds = 10;

    // Why a caller is kept out, whether at his call or when he answers his welcome.
    const string EverySeatTaken = "every seat is taken";
    const string AddressSeatsTaken = "its address has taken all of its seats";

    static readonly TimeSpan CountsInterval = TimeSpan.FromSeconds(2);

    readonly TimeProvider clock;
    readonly Action<string> log;
    readonly RelayLimits limits;
    readonly LogThrottle journal;
    readonly Dictionary<ILink, Client> clients = [];
    readonly Dictionary<(bool, ulong), Neighbourhood> neighbourhoods = [];
    readonly Queue<Client> unanswered = [];
    readonly MessageWriter message = new();
    readonly byte[] sealedBuffer = new byte[Secret.Size + RelayProtocol.LargestMessage];
    long countsAnnouncedAt;
    int answered, playersInRooms;

    public Switchboard(TimeProvider clock, Action<string> log, RelayLimits? limits = null)
    {
        (this.clock, this.log, this.limits) = (clock, log, limits ?? new());
        journal = new(sum => log($"Not logged one by one: {sum}"), this.limits.LogLinesEachTenSeconds, LogPeriodSeconds);
    }

    double Now => clock.GetElapsedTime(0).TotalSeconds;

    public bool Accepts(IPEndPoint caller, ReadOnlySpan<byte> greeting)
    {
        var isFull = answered >= limits.MostClients;
        var isCrowded = neighbourhoods.GetValueOrDefault(Neighbourhood.KeyOf(caller.Address))?.Clients
            >= limits.MostClientsEachAddress;
        if ((isFull || isCrowded) && Logs("callers were turned away"))
            log($"{caller} is turned away: {(isFull ? EverySeatTaken : AddressSeatsTaken)}");
        if (isFull || isCrowded || !RelayProtocol.TryReadGreeting(greeting, out _, out _))
            return false;

        while (clients.Count - answered >= limits.MostUnanswered && unanswered.TryDequeue(out var oldest))
        {
            if (!oldest.HasAnswered && clients.ContainsKey(oldest.Link))
                Expel(oldest, "it did not answer its welcome, and a newer caller came");
        }
        return true;
    }

    public void OnOpened(ILink link, ReadOnlySpan<byte> greeting)
    {
        if (!RelayProtocol.TryReadGreeting(greeting, out var version, out var challenge) || clients.ContainsKey(link))
            return;

        // The caller's address is kept only once he answers: a forger could otherwise fill the table with addresses not his.
        var now = clock.GetTimestamp();
        var neighbourhood = neighbourhoods.GetValueOrDefault(Neighbourhood.KeyOf(link.Remote.Address)) ?? new(limits, now);
        var client = new Client(link, version, neighbourhood, limits, now);
        clients.Add(link, client);
        unanswered.Enqueue(client);

        if (Logs("connected"))
            log($"{link.Address} connected with version {version}");
        Send(client, message.Begin(MessageKind.Welcome).Long(challenge.Value).Written);
        Send(client, Counts(newcomers: 1).Written);
    }

    public void OnMessage(ILink link, ReadOnlySpan<byte> datagram)
    {
        if (!clients.TryGetValue(link, out var client))
            return;

        // A forger who wants the victim expelled must not get his way by sending nonsense in his name.
        if (!client.Secret.Opens(datagram, out var received))
        {
            if (Logs("forged datagrams were dropped"))
                log($"A datagram without its connection's secret, as from {link.Address}, is dropped");
            return;
        }

        var now = client.HeardAt = clock.GetTimestamp();
        if (!client.HasAnswered && !TakeSeat(client))
            return;

        var reader = new MessageReader(received);
        if (!client.Messages.Take(now, clock))
            Expel(client, "it sent too fast");
        else if (!client.Neighbourhood.Messages.Take(now, clock))
            Expel(client, "its address sent too fast");
        else if (received.Length > RelayProtocol.LargestMessage || !Answer(client, ref reader))
            Expel(client, "it sent a message that is malformed or too large");
    }

    public void OnClosed(ILink link)
    {
        if (!clients.Remove(link, out var client))
            return;

        Unseat(client);
        if (client.HasAnswered)
        {
            answered--;
            if (--client.Neighbourhood.Clients == 0)
                client.Neighbourhood.EmptiedAt = clock.GetTimestamp();
        }
        if (Logs("disconnected"))
            log($"{link.Address} disconnected");
    }

    /// <summary>Seats a caller who has answered his welcome, unless others took the last seats while he was answering.</summary>
    bool TakeSeat(Client client)
    {
        if (answered >= limits.MostClients)
        {
            Expel(client, EverySeatTaken);
            return false;
        }

        client.Neighbourhood = NeighbourhoodOf(client);
        if (client.Neighbourhood.Clients >= limits.MostClientsEachAddress)
        {
            Expel(client, AddressSeatsTaken);
            return false;
        }

        (client.HasAnswered, answered) = (true, answered + 1);
        client.Neighbourhood.Clients++;
        return true;
    }

    /// <summary>The address's neighbourhood as the relay keeps it, kept from now on if it was not yet.</summary>
    Neighbourhood NeighbourhoodOf(Client client)
    {
        var key = Neighbourhood.KeyOf(client.Link.Remote.Address);
        if (neighbourhoods.TryGetValue(key, out var kept))
            return kept;

        if (neighbourhoods.Count >= limits.MostAddressesKept)
            ForgetLongEmptied();
        client.Neighbourhood.EmptiedAt = clock.GetTimestamp();
        return neighbourhoods[key] = client.Neighbourhood;
    }

    /// <summary>
    /// Forgets the longer-empty half of the addresses that have no connection left, ahead of their time: one who comes
    /// from ever new addresses can then not grow the table, and it costs its own budgets at worst.
    /// </summary>
    void ForgetLongEmptied()
    {
        var empty = neighbourhoods.Where(entry => entry.Value.Clients == 0).OrderBy(entry => entry.Value.EmptiedAt).ToList();
        foreach (var (key, _) in empty.Take((empty.Count + 1) / 2))
            neighbourhoods.Remove(key);
    }

    /// <summary>How many addresses the relay keeps budgets for.</summary>
    internal int AddressesKept => neighbourhoods.Count;

    /// <summary>
    /// Every few seconds: tells those outside a room how many are playing, drops whoever takes nothing in or has long
    /// said nothing, and sums up the log lines held back.
    /// </summary>
    public void AnnounceCounts()
    {
        journal.Tick(Now);
        if (clock.GetElapsedTime(countsAnnouncedAt) < CountsInterval)
            return;

        countsAnnouncedAt = clock.GetTimestamp();
        while (unanswered.TryPeek(out var oldest) && (oldest.HasAnswered || !clients.ContainsKey(oldest.Link)))
            unanswered.Dequeue();
        foreach (var client in clients.Values.ToList())
        {
            if (client.Link.Backlog > LargestBacklog)
                Expel(client, "it does not take its messages");
            else if (!client.HasAnswered && clock.GetElapsedTime(client.HeardAt) > limits.LongestUnanswered)
                Expel(client, "it did not answer its welcome");
            else if (clock.GetElapsedTime(client.HeardAt) > limits.LongestQuiet)
                Expel(client, $"it said nothing for {limits.LongestQuiet.TotalSeconds:0} s");
            else if (client.Room is null)
                Send(client, Counts().Written);
        }

        // An address keeps its budgets for a while after its last connection, or reconnecting would refill them.
        foreach (var (key, neighbourhood) in neighbourhoods.ToList())
        {
            if (neighbourhood.Clients == 0 && clock.GetElapsedTime(neighbourhood.EmptiedAt) > limits.LongestQuiet)
                neighbourhoods.Remove(key);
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
                Send(client, message.Begin(MessageKind.Leave).Written);
                return true;
            case MessageKind.CloseRoom:
                ownRoom?.IsClosed = true;
                return true;
            case MessageKind.LoadScene:
                ownRoom?.LeaveScene();
                Send(message.Begin(kind).Text(name), ownRoom, Receivers.Others, client);
                return true;
            case MessageKind.StillHere:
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

    void Send(MessageWriter written, Room? room, Receivers receivers, Client sender, bool reliably = true)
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
                Send(player, written.Written, reliably);
        }
    }

    void Send(Client client, ReadOnlySpan<byte> written, bool reliably = true) =>
        client.Link.Send(client.Secret.Seal(written, sealedBuffer), reliably);

    void Expel(Client client, string why)
    {
        if (Logs($"were dropped: {why}"))
            log($"{client.Link.Address} is dropped: {why}");
        OnClosed(client.Link);
        client.Link.Close();
    }

    /// <summary>Counts a line of the log, and answers whether to write it or leave it to the next sum.</summary>
    bool Logs(string topic) => journal.Admits(Now, topic);

    /// <summary>The players online, the newcomer who is yet to answer his welcome among them, and those in rooms.</summary>
    MessageWriter Counts(int newcomers = 0) => message.Begin(MessageKind.Counts).Int(answered + newcomers).Int(playersInRooms);
}
