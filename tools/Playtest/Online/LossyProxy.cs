using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Tarnwickfolk.Playtest;

/// <summary>Stands between one game and a relay on loopback, delaying every datagram and losing some.</summary>
sealed class LossyProxy : IDisposable
{
    const double Loss = 0.1;

    // Each way: a round trip to the relay, and so a message's way to the other game, gains twice this.
    static readonly TimeSpan Delay = TimeSpan.FromMilliseconds(75);

    readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly BlockingCollection<(byte[] Datagram, IPEndPoint To, DateTime Due)> delayed = [];
    readonly CancellationTokenSource stop = new();
    readonly Thread sender;
    readonly Task receiver;

    public LossyProxy(int relayPort, int seed)
    {
        receiver = Receive(new(IPAddress.Loopback, relayPort), new Random(seed));
        sender = new Thread(SendWhenDue);
        sender.Start();
    }

    public int Port => ((IPEndPoint)socket.Client.LocalEndPoint!).Port;

    public void Dispose()
    {
        stop.Cancel();
        receiver.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        delayed.CompleteAdding();
        sender.Join();
        socket.Dispose();
    }

    async Task Receive(IPEndPoint relay, Random random)
    {
        var game = relay;
        while (true)
        {
            var received = await socket.ReceiveAsync(stop.Token).ConfigureAwait(false);
            var isFromGame = !received.RemoteEndPoint.Equals(relay);
            if (isFromGame)
                game = received.RemoteEndPoint;
            if (random.NextDouble() >= Loss)
                delayed.Add((received.Buffer, isFromGame ? relay : game, DateTime.UtcNow + Delay));
        }
    }

    void SendWhenDue()
    {
        foreach (var (datagram, to, due) in delayed.GetConsumingEnumerable())
        {
            if (due - DateTime.UtcNow is { Ticks: > 0 } left)
                Thread.Sleep(left);
            socket.Send(datagram, to);
        }
    }
}
