namespace Tarnwickfolk.Driving;

/// <summary>The other device of a duel, which says exactly what it is told to, sound or not.</summary>
public sealed class ScriptedOpponent : IDisposable
{
    readonly Driver game;
    readonly RelayCall call;
    readonly MessageWriter message = new();
    readonly Dictionary<string, int> callsHeard = [];
    byte sceneNumber;

    public ScriptedOpponent(Driver game, RelayAddress relay)
    {
        this.game = game;
        call = new RelayCall(relay, GameMaster.mpGameVersion);
        Await(MessageKind.Counts);
    }

    public int Backlog => call.Link!.Backlog;

    /// <summary>Whether the relay has dropped it, or it hung up.</summary>
    public bool HasEnded
    {
        get
        {
            call.Poll();
            return call.HasEnded;
        }
    }

    /// <summary>The local port that it talks to the relay from.</summary>
    public int Port => call.Port;

    /// <summary>Steps the game until the relay sends a message of this kind, passing over any before it.</summary>
    public ScriptedOpponent Await(MessageKind kind)
    {
        game.WaitUntil(() => Take(kind), what: $"the opponent to hear {kind}");
        return this;
    }

    /// <summary>How many remote calls of that name the game has made to this side since it joined.</summary>
    public int CallsHeard(string name) => callsHeard.GetValueOrDefault(name);

    /// <summary>Takes in what has arrived, counting the calls in it.</summary>
    public ScriptedOpponent Listen()
    {
        Take(default);
        return this;
    }

    public ScriptedOpponent JoinRandomRoom() => Send(message.Begin(MessageKind.JoinRandom)).Await(MessageKind.Joined);

    public ScriptedOpponent JoinRoom(string name) =>
        Send(message.Begin(MessageKind.JoinOrCreate).Text(name)).Await(MessageKind.Joined);

    public ScriptedOpponent LoadScene(string name)
    {
        sceneNumber++;
        return Send(message.Begin(MessageKind.LoadScene).Text(name));
    }

    public ScriptedOpponent Event(byte code, params ReadOnlySpan<byte> payload) => Say(Topic.Event, code, payload);

    public ScriptedOpponent Call(Side fighter, string name, params ReadOnlySpan<byte> payload) =>
        Say(Topic.Call, (byte)fighter, new MessageWriter().Text(name).Bytes(payload).Written);

    public ScriptedOpponent Say(Topic topic, byte subject, params ReadOnlySpan<byte> payload) => Send(message
        .Begin(MessageKind.Reliable).Byte((byte)Receivers.Others).Byte(0)
        .Byte(sceneNumber).Byte((byte)topic).Byte(subject).Bytes(payload));

    /// <summary>Hangs up, as a closed game does.</summary>
    public void Dispose() => call.Dispose();

    ScriptedOpponent Send(MessageWriter written)
    {
        call.Send(written.Written);
        return this;
    }

    void Count(byte[] received)
    {
        var reader = new MessageReader(received);
        var (kind, _, _, topic, _) = (reader.Member<MessageKind>(), reader.Byte(), reader.Byte(), reader.Byte(), reader.Byte());
        var name = reader.Text();
        if (kind == MessageKind.Reliable && topic == (byte)Topic.Call)
            callsHeard[name] = CallsHeard(name) + 1;
    }

    bool Take(MessageKind kind)
    {
        call.Poll();
        while (call.Inbox.TryDequeue(out var received))
        {
            if (received[0] == (byte)MessageKind.LoadScene)
                sceneNumber++;
            Count(received);
            if (received[0] == (byte)kind)
                return true;
        }
        return false;
    }
}
