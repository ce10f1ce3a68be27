using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Tarnwickfolk.Platform;

/// <summary>A UDP socket that makes or takes connections. It keeps them alive on a thread of its own.</summary>
public sealed class UdpHost : IDisposable
{
    const int SilenceMilliseconds = 6000;
    const int CallAttempts = 8;

    readonly LiteNetManager manager;

    static UdpHost() => NetDebug.Logger = new Silence();

    UdpHost(ILinkListener listener, bool usesIPv6, int updateMilliseconds)
    {
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += request => Answer(request, listener);
        events.NetworkReceiveEvent += (peer, reader, _) => listener.OnMessage(UdpLink.Of(peer), reader.GetRemainingBytesSpan());
        events.PeerDisconnectedEvent += (peer, _) => listener.OnClosed(UdpLink.Of(peer));
        events.PeerConnectedEvent += peer =>
        {
            if (peer.Tag is null)
                listener.OnOpened(UdpLink.Of(peer), []);
        };

        manager = new LiteNetManager(events)
        {
            AutoRecycle = true,
            IPv6Enabled = usesIPv6,
            UpdateTime = updateMilliseconds,
            DisconnectTimeout = SilenceMilliseconds,
            MaxConnectAttempts = CallAttempts,
            MaxFragmentsCount = 1,
            UseNativeSockets = true,
        };
    }

    public int Port => manager.LocalPort;

    /// <summary>Opens a socket on an address, or answers null when it is taken. Port 0 is any free one.</summary>
    /// <param name="updateMilliseconds">How long a message may wait to be sent together with others.</param>
    public static UdpHost? Open(IPEndPoint local, ILinkListener listener, int updateMilliseconds = 1)
    {
        var usesIPv6 = local.AddressFamily == AddressFamily.InterNetworkV6;
        var host = new UdpHost(listener, usesIPv6, updateMilliseconds);
        var ipv4 = !usesIPv6 ? local.Address : IPAddress.IsLoopback(local.Address) ? IPAddress.Loopback : IPAddress.Any;
        if (host.manager.Start(ipv4, usesIPv6 ? local.Address : IPAddress.IPv6Loopback, local.Port))
            return host;

        host.Dispose();
        return null;
    }

    /// <summary>Calls another host; the listener hears of it as opened or as closed.</summary>
    public void Call(IPEndPoint remote, ReadOnlySpan<byte> greeting) => manager.Connect(remote, greeting);

    /// <summary>Tells the listener what has happened since the last poll.</summary>
    public void Poll() => manager.PollEvents();

    public void Dispose() => manager.Stop();

    static void Answer(LiteConnectionRequest request, ILinkListener listener)
    {
        var greeting = request.Data.GetRemainingBytes();
        if (!listener.Accepts(greeting))
            request.RejectForce();
        else if (request.Accept() is { } peer)
            listener.OnOpened(UdpLink.Of(peer), greeting);
    }

    // The library would print a line for every stray datagram.
    sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
