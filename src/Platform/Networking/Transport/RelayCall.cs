using System.Net;
using System.Net.Sockets;

namespace Tarnwickfolk.Platform;

/// <summary>A connection to one relay, from looking up its name until it closes; what arrives waits in an inbox.</summary>
public sealed class RelayCall(RelayAddress address, string version) : ILinkListener, IDisposable
{
    const int LargestInbox = 4096;

    Task<IPEndPoint?>? lookUp = address.Resolve();
    UdpHost? host;

    /// <summary>The link, once the relay has answered.</summary>
    public ILink? Link { get; private set; }

    /// <summary>Whether the relay was never reached, or was lost.</summary>
    public bool HasEnded { get; private set; }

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

    public void Dispose() => host?.Dispose();

    void ILinkListener.OnOpened(ILink link, ReadOnlySpan<byte> greeting) => Link = link;

    void ILinkListener.OnMessage(ILink link, ReadOnlySpan<byte> message)
    {
        if (Inbox.Count < LargestInbox)
            Inbox.Enqueue(message.ToArray());
        else
            link.Close();
    }

    void ILinkListener.OnClosed(ILink link) => HasEnded = true;

    void Dial(IPEndPoint? remote)
    {
        if (remote is not null)
        {
            var any = remote.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any : IPAddress.Any;
            host = UdpHost.Open(new(IPAddress.IsLoopback(remote.Address) ? remote.Address : any, 0), this);
            host?.Call(remote, RelayProtocol.Greeting(new(), version).Written);
        }
        HasEnded = host is null;
    }
}
