using System.Diagnostics;
using System.Net;

namespace Tarnwickfolk.Playtest;

/// <summary>Plays the traffic of many duels through a relay that has one core to itself, and times every message.</summary>
sealed class RelayLoad : ILinkListener
{
    const int PosesPerSecond = 16, PosesPerCall = 4, WarmUpSeconds = 3, Seconds = 10, PosePadding = 20;

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly MessageWriter message = new();
    readonly List<ILink> links = [];
    readonly List<double> delays = [];
    int seated, reliableOnTheWay;

    public static void Measure(int duels, Figures figures)
    {
        using var relay = ToolProcess.StartRelay(out var port);
        var load = new RelayLoad();
        var hosts = Enumerable.Range(0, 2 * duels)
            .Select(_ => UdpHost.Open(new(IPAddress.Loopback, 0), load, isPolledOften: true)!)
            .ToList();
        try
        {
            hosts.ForEach(host =>
                host.Call(new(IPAddress.Loopback, port), RelayProtocol.Greeting(load.message, "bench").Written));
            load.Run(hosts, () => load.seated == hosts.Count, talk: false, Seconds);
            load.Run(hosts, () => false, talk: true, WarmUpSeconds);
            load.delays.Clear();
            var busyBefore = relay.TotalProcessorTime;
            load.Run(hosts, () => false, talk: true, Seconds);
            var busy = relay.TotalProcessorTime - busyBefore;
            load.Run(hosts, () => load.reliableOnTheWay == 0, talk: false, Seconds);

            load.delays.Sort();
            figures.Add("relayDuels", load.seated / 2, atLeast: duels);
            figures.Add("relayP99Ms", load.delays.ElementAtOrDefault(load.delays.Count * 99 / 100), atMost: 25);
            figures.Add("relayMessagesPerSecond", load.delays.Count / Seconds, atLeast: 2 * duels * PosesPerSecond);
            figures.Add("relayReliableLost", load.reliableOnTheWay, atMost: 0);
            figures.Add("relayCoreShare", busy.TotalSeconds / Seconds);
        }
        finally
        {
            hosts.ForEach(host => host.Dispose());
            relay.Kill();
        }
    }

    public void OnOpened(ILink link, ReadOnlySpan<byte> greeting)
    {
        link.Send(message.Begin(MessageKind.JoinOrCreate).Text($"room{links.Count / 2}").Written);
        links.Add(link);
    }

    public void OnMessage(ILink link, ReadOnlySpan<byte> received)
    {
        var reader = new MessageReader(received);
        var kind = reader.Member<MessageKind>();
        seated += kind == MessageKind.Joined ? 1 : 0;
        reliableOnTheWay -= kind == MessageKind.Reliable ? 1 : 0;
        if (kind is not (MessageKind.Reliable or MessageKind.Fleeting))
            return;

        reader.Byte();
        delays.Add(clock.Elapsed.TotalMilliseconds - reader.Float(float.MaxValue));
    }

    public void OnClosed(ILink link) => seated--;

    void Run(List<UdpHost> hosts, Func<bool> isDone, bool talk, int seconds)
    {
        var start = clock.Elapsed;
        for (var turn = 0; !isDone() && (clock.Elapsed - start).TotalSeconds < seconds;)
        {
            // The players take turns, so that their poses are spread evenly over each sixteenth of a second.
            for (; talk && turn < (clock.Elapsed - start).TotalSeconds * PosesPerSecond * links.Count; turn++)
            {
                Send(links[turn % links.Count], MessageKind.Fleeting);
                if ((turn + turn / links.Count) % PosesPerCall == 0)
                    Send(links[turn % links.Count], MessageKind.Reliable);
            }
            hosts.ForEach(host => host.Poll());
        }
    }

    void Send(ILink link, MessageKind kind)
    {
        reliableOnTheWay += kind == MessageKind.Reliable ? 1 : 0;
        message.Begin(kind).Byte((byte)Receivers.Others).Byte(0).Float((float)clock.Elapsed.TotalMilliseconds);
        link.Send(message.Bytes(stackalloc byte[PosePadding]).Written, reliably: kind == MessageKind.Reliable);
    }
}
