namespace Tarnwickfolk.Relay.Tests;

/// <summary>A client on a switchboard without a socket between them.</summary>
sealed class FakeLink : ILink
{
    readonly Switchboard switchboard;
    readonly List<byte[]> received = [];

    public FakeLink(Switchboard switchboard, string version = "2")
    {
        this.switchboard = switchboard;
        switchboard.OnOpened(this, RelayProtocol.Greeting(new(), version).Written);
        received.Clear();
    }

    public string Address => "nowhere";
    public int RoundTripMilliseconds => 0;
    public int Backlog => 0;
    public bool IsClosed { get; private set; }

    public void Send(ReadOnlySpan<byte> message, bool reliably = true) => received.Add(message.ToArray());

    public void Close() => IsClosed = true;

    public FakeLink Say(MessageKind kind, params ReadOnlySpan<byte> rest)
    {
        switchboard.OnMessage(this, [(byte)kind, .. rest]);
        return this;
    }

    public FakeLink Say(MessageKind kind, string text) => Say(kind, new MessageWriter().Text(text).Written);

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
