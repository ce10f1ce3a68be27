using System.Net;

namespace Tarnwickfolk.Relay.Tests;

/// <summary>A game on a switchboard without a socket between them; it checks the secret on all it hears.</summary>
sealed class FakeLink : ILink
{
    readonly Switchboard switchboard;
    readonly RelayTicket ticket = new();
    readonly List<byte[]> received = [];

    /// <param name="answers">Whether it answers the welcome, as a game does and a forger of addresses cannot.</param>
    public FakeLink(Switchboard switchboard, string version = "2", string address = "192.0.2.1", bool answers = true)
    {
        this.switchboard = switchboard;
        Remote = new(IPAddress.Parse(address), 50_000);
        var greeting = ticket.Greeting(new(), version).Written;
        IsClosed = !switchboard.Accepts(Remote, greeting);
        if (!IsClosed)
            switchboard.OnOpened(this, greeting);
        if (answers && ticket.IsWelcomed)
            Say(MessageKind.StillHere);
        received.Clear();
    }

    public IPEndPoint Remote { get; }
    public int RoundTripMilliseconds => 0;
    public int Backlog => 0;
    public bool IsClosed { get; private set; }

    /// <summary>How many datagrams came from the switchboard without this link's secret.</summary>
    public int Forged { get; private set; }

    public void Send(ReadOnlySpan<byte> datagram, bool reliably = true)
    {
        var wasWelcomed = ticket.IsWelcomed;
        if (!ticket.Opens(datagram, out var message))
            Forged++;
        else if (wasWelcomed)
            received.Add(message.ToArray());
    }

    public void Close() => IsClosed = true;

    public FakeLink Say(MessageKind kind, params ReadOnlySpan<byte> rest) => Deliver([.. ticket.Seal([(byte)kind, .. rest])]);

    public FakeLink Say(MessageKind kind, string text) => Say(kind, new MessageWriter().Text(text).Written);

    /// <summary>Hands the switchboard a datagram as it stands, as a forger with this link's address would.</summary>
    public FakeLink Deliver(byte[] datagram)
    {
        switchboard.OnMessage(this, datagram);
        return this;
    }

    public FakeLink Tell(Receivers receivers, byte word, bool cached = false) =>
        Say(MessageKind.Reliable, (byte)receivers, cached ? (byte)1 : (byte)0, word);

    /// <summary>What has arrived since the last time: each message's kind, or a player's as "sender:word".</summary>
    public string Heard()
    {
        var heard = string.Join(' ', received.Select(message =>
            message is [(byte)MessageKind.Reliable, var sender, var word] ? $"{sender}:{word}" : $"{(MessageKind)message[0]}"));
        received.Clear();
        return heard;
    }
}
