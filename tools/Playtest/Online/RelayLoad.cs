using System.Diagnostics;
using System.Net;

namespace Tarnwickfolk.Playtest;

/// <summary>Plays the traffic of many duels through a relay that has one core to itself, and times every message.</summary>
sealed class RelayLoad
{
    const int PosesPerSecond = 16, PosesPerCall = 4, WarmUpSeconds = 3, Seconds = 10, PosePadding = 20;

    // The relay lets only so many connections in from one address, as it would from one household.
    const int PlayersEachAddress = 16;

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly MessageWriter message = new();
    readonly List<RelayCall> calls;
    readonly List<double> delays = [];
    readonly HashSet<RelayCall> asked = [];
    int seated, reliableOnTheWay;

    RelayLoad(int players, int port) => calls = [.. Enumerable.Range(0, players).Select(player => new RelayCall(
        OnlineMatch.AddressOf(port), "bench", new IPAddress([127, 0, (byte)(1 + player / PlayersEachAddress / 250),
            (byte)(1 + player / PlayersEachAddress % 250)]), isPolledOften: true))];

    public static void Measure(int duels, Figures figures)
    {
        using var relay = ToolProcess.StartRelay(out var port);
        var load = new RelayLoad(2 * duels, port);
        try
        {
            load.Run(() => load.seated == load.calls.Count, talk: false, Seconds);
            load.Run(() => false, talk: true, WarmUpSeconds);
            load.delays.Clear();
            var busyBefore = relay.TotalProcessorTime;
            load.Run(() => false, talk: true, Seconds);
            var busy = relay.TotalProcessorTime - busyBefore;
            load.Run(() => load.reliableOnTheWay == 0, talk: false, Seconds);

            load.delays.Sort();
            figures.Add("relayDuels", load.seated / 2, atLeast: duels);
            figures.Add("relayP99Ms", load.delays.ElementAtOrDefault(load.delays.Count * 99 / 100), atMost: 25);
            figures.Add("relayMessagesPerSecond", load.delays.Count / Seconds, atLeast: 2 * duels * PosesPerSecond);
            figures.Add("relayReliableLost", load.reliableOnTheWay, atMost: 0);
            figures.Add("relayCoreShare", busy.TotalSeconds / Seconds);
        }
        finally
        {
            load.calls.ForEach(call => call.Dispose());
            relay.Kill();
        }
    }

    void Take(byte[] received)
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

    void Run(Func<bool> isDone, bool talk, int seconds)
    {
        var start = clock.Elapsed;
        for (var turn = 0; !isDone() && (clock.Elapsed - start).TotalSeconds < seconds;)
        {
            // The players take turns, so that their poses are spread evenly over each sixteenth of a second.
            for (; talk && turn < (clock.Elapsed - start).TotalSeconds * PosesPerSecond * calls.Count; turn++)
            {
                Send(calls[turn % calls.Count], MessageKind.Fleeting);
                if ((turn + turn / calls.Count) % PosesPerCall == 0)
                    Send(calls[turn % calls.Count], MessageKind.Reliable);
            }
            for (var i = 0; i < calls.Count; i++)
                Poll(calls[i], room: i / 2);
        }
    }

    void Poll(RelayCall call, int room)
    {
        call.Poll();
        if (call.Link is not null && asked.Add(call))
            call.Send(message.Begin(MessageKind.JoinOrCreate).Text($"room{room}").Written);
        while (call.Inbox.TryDequeue(out var received))
            Take(received);
        if (call.HasEnded && asked.Remove(call))
            seated--;
    }

    void Send(RelayCall call, MessageKind kind)
    {
        reliableOnTheWay += kind == MessageKind.Reliable ? 1 : 0;
        message.Begin(kind).Byte((byte)Receivers.Others).Byte(0).Float((float)clock.Elapsed.TotalMilliseconds);
        call.Send(message.Bytes(stackalloc byte[PosePadding]).Written, reliably: kind == MessageKind.Reliable);
    }
}
