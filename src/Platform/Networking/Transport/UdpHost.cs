using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Tarnwickfolk.Platform;

/// <summary>A UDP socket that makes or takes connections.</summary>
public sealed class UdpHost : IDisposable
{
    const int SilenceMilliseconds = 6000;
    const int CallAttempts = 8;
    const int MostDatagramsEachPoll = 1024;

    readonly LiteNetManager manager;
    readonly ConnectionGuard guard = new();
    Stopwatch? sincePoll;

    static UdpHost() => NetDebug.Logger = new Silence();

    UdpHost(ILinkListener listener, bool usesIPv6)
    {
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += request => Answer(request, listener);
        events.NetworkReceiveEvent += (peer, reader, _) => listener.OnMessage(UdpLink.Of(peer), reader.GetRemainingBytesSpan());
        events.PeerDisconnectedEvent += (peer, _) =>
        {
            guard.Forget(UdpLink.Of(peer).Remote);
            listener.OnClosed(UdpLink.Of(peer));
        };
        events.PeerConnectedEvent += peer =>
        {
            var isCaller = peer.Tag is null;
            guard.Hold(UdpLink.Of(peer).Remote);
            if (isCaller)
                listener.OnOpened(UdpLink.Of(peer), []);
        };

        manager = new LiteNetManager(events, guard)
        {
            AutoRecycle = true,
            IPv6Enabled = usesIPv6,
            UpdateTime = 1,
            DisconnectTimeout = SilenceMilliseconds,
            MaxConnectAttempts = CallAttempts,
            MaxFragmentsCount = 1,
            MaxPacketPerManualReceive = MostDatagramsEachPoll,
        };
    }

    public int Port => manager.LocalPort;

    /// <summary>How many datagrams from a connected address were dropped for trying to end a connection not theirs.</summary>
    public int Guarded => guard.Dropped;

    /// <summary>Opens a socket on an address, or answers null when it is taken. Port 0 is any free one.</summary>
    /// <param name="isPolledOften">
    /// Whether <see cref="Poll"/> comes every millisecond or two and can do all the work. Otherwise threads of the
    /// host's own keep its connections alive through long frames.
    /// </param>
    public static UdpHost? Open(IPEndPoint local, ILinkListener listener, bool isPolledOften = false)
    {
        var usesIPv6 = local.AddressFamily == AddressFamily.InterNetworkV6;
        var host = new UdpHost(listener, usesIPv6) { sincePoll = isPolledOften ? Stopwatch.StartNew() : null };
        var ipv4 = !usesIPv6 ? local.Address : IPAddress.IsLoopback(local.Address) ? IPAddress.Loopback : IPAddress.Any;
        if (host.manager.Start(ipv4, usesIPv6 ? local.Address : IPAddress.IPv6Loopback, local.Port, isPolledOften))
            return host;

        host.Dispose();
        return null;
    }

    /// <summary>Calls another host; the listener hears of it as opened or as closed.</summary>
    public void Call(IPEndPoint remote, ReadOnlySpan<byte> greeting) => manager.Connect(remote, greeting);

    /// <summary>Tells the listener what has happened since the last poll.</summary>
    public void Poll()
    {
        manager.PollEvents();
        if (sincePoll is null)
            return;

        var elapsed = sincePoll.Elapsed;
        sincePoll.Restart();
        manager.ManualUpdate((float)elapsed.TotalMilliseconds);
    }

    public void Dispose() => manager.Stop();

    void Answer(LiteConnectionRequest request, ILinkListener listener)
    {
        var greeting = request.Data.GetRemainingBytes();
        if (!listener.Accepts(request.RemoteEndPoint, greeting))
            request.RejectForce();
        else if (request.Accept() is { } peer)
        {
            guard.Hold(UdpLink.Of(peer).Remote);
            listener.OnOpened(UdpLink.Of(peer), greeting);
        }
    }

    // The library would print a line for every stray datagram.
    sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
