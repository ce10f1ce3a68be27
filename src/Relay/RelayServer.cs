using System.Net;

namespace Tarnwickfolk.Relay;

/// <summary>A <see cref="Switchboard"/> behind a UDP socket, served by a thread of its own until it is disposed.</summary>
public sealed class RelayServer : IDisposable
{
    readonly UdpHost host;
    readonly Switchboard switchboard;
    readonly Action<string> log;
    readonly Thread thread;
    volatile bool isStopping;

    RelayServer(UdpHost host, Switchboard switchboard, Action<string> log)
    {
        (this.host, this.switchboard, this.log) = (host, switchboard, log);
        thread = new Thread(Serve) { Name = "Relay", IsBackground = true };
        thread.Start();
    }

    public int Port => host.Port;

    /// <summary>Answers null when the address is taken. Port 0 is any free one.</summary>
    public static RelayServer? Start(
        IPEndPoint address, Action<string> log, TimeProvider? clock = null, RelayLimits? limits = null)
    {
        var switchboard = new Switchboard(clock ?? TimeProvider.System, log, limits);
        if (UdpHost.Open(address, switchboard, isPolledOften: true) is not { } host)
            return null;

        log($"Listening on {new IPEndPoint(address.Address, host.Port)}");
        return new(host, switchboard, log);
    }

    /// <summary>A relay inside a game, for the games on the same machine.</summary>
    public static RelayServer? StartLocal(int port) => Start(new(IPAddress.Loopback, port), line => Log.Info($"[Relay] {line}"));

    public void Dispose()
    {
        if (isStopping)
            return;

        isStopping = true;
        thread.Join();
        host.Dispose();
        log("Stopped");
    }

    void Serve()
    {
        while (!isStopping)
        {
            host.Poll();
            switchboard.AnnounceCounts();
            Thread.Sleep(1);
        }
    }
}
