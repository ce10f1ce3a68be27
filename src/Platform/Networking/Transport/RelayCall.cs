using System.Net;
using System.Net.Sockets;

namespace Tarnwickfolk.Platform;

/// <summary>
/// A connection to one relay, from looking up its name until it closes. What arrives with the connection's secret
/// waits in an inbox; anything else is counted as forged and dropped.
/// </summary>
/// <param name="from">The local address to call from; without one, loopback for a relay there and any otherwise.</param>
/// <param name="isPolledOften">Whether <see cref="Poll"/> comes every millisecond or two (see <see cref="UdpHost"/>).</param>
public sealed class RelayCall(RelayAddress address, string version, IPAddress? from = null, bool isPolledOften = false)
    : ILinkListener, IDisposable
{
    const int LargestInbox = 4096;

    readonly RelayTicket ticket = new();
    Task<IPEndPoint?>? lookUp = address.Resolve();
    UdpHost? host;

    /// <summary>The link, once the relay has welcomed this game.</summary>
    public ILink? Link { get; private set; }

    /// <summary>Whether the relay was never reached, or was lost.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>The local port, once the call is made; 0 before.</summary>
    public int Port => host?.Port ?? 0;

    /// <summary>How many datagrams came without the connection's secret.</summary>
    public int Forged { get; private set; }

    public Queue<byte[]> Inbox { get; } = [];

    public void Poll()
    {
        if (lookUp is { IsCompleted: true })
        {
            Dial(lookUp.Result);
            lookUp = null;
        }
        host?.Poll();
    }

    /// <summary>Sends a message to the relay, once it has welcomed this game.</summary>
    public void Send(ReadOnlySpan<byte> message, bool reliably = true)
    {
        if (Link is not null)
            Link.Send(ticket.Seal(message), reliably);
    }

    public void Dispose() => host?.Dispose();

    // The link is taken only with the relay's welcome, which no one who merely borrows its address can send.
    void ILinkListener.OnOpened(ILink link, ReadOnlySpan<byte> greeting)
    {
    }

    void ILinkListener.OnMessage(ILink link, ReadOnlySpan<byte> datagram)
    {
        var wasWelcomed = ticket.IsWelcomed;
        if (!ticket.Opens(datagram, out var message))
            Forged++;
        else if (!wasWelcomed)
            Welcomed(link);
        else if (Inbox.Count < LargestInbox)
            Inbox.Enqueue(message.ToArray());
        else
            link.Close();
    }

    void ILinkListener.OnClosed(ILink link) => HasEnded = true;

    // The answer shows the relay that this game hears at the address it called from, which earns it a seat.
    void Welcomed(ILink link)
    {
        Link = link;
        Send(new MessageWriter().Begin(MessageKind.StillHere).Written);
    }

    void Dial(IPEndPoint? remote)
    {
        if (remote is not null)
        {
            var any = remote.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any : IPAddress.Any;
            var local = from ?? (IPAddress.IsLoopback(remote.Address) ? remote.Address : any);
            host = UdpHost.Open(new(local, 0), this, isPolledOften);
            host?.Call(remote, ticket.Greeting(new(), version).Written);
        }
        HasEnded = host is null;
    }
}
