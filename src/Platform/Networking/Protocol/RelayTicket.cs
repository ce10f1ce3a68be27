namespace Tarnwickfolk.Platform;

/// <summary>
/// A game's side of its connection's secret: the challenge that it greets the relay with, and the secret that the
/// relay's welcome hands it, which only a welcome that repeats the challenge can do.
/// </summary>
public sealed class RelayTicket
{
    readonly Secret challenge = Secret.New();
    byte[] buffer = new byte[Secret.Size + RelayProtocol.LargestMessage];
    Secret? secret;

    /// <summary>Whether the relay's welcome has come, so that messages can be sent and taken.</summary>
    public bool IsWelcomed => secret is not null;

    public MessageWriter Greeting(MessageWriter message, string version) => RelayProtocol.Greeting(message, version, challenge);

    /// <summary>
    /// Answers the message in a datagram from the relay, or false for one that does not carry the secret. Before the
    /// secret is known only the welcome is taken, and its message is empty.
    /// </summary>
    public bool Opens(ReadOnlySpan<byte> datagram, out ReadOnlySpan<byte> message)
    {
        if (secret is { } known)
            return known.Opens(datagram, out message);

        message = [];
        if (!Secret.TryRead(datagram, out var given))
            return false;

        var reader = new MessageReader(datagram[Secret.Size..]);
        var (kind, repeated) = (reader.Member<MessageKind>(), reader.Long());
        if (!reader.IsWhole || kind != MessageKind.Welcome || repeated != challenge.Value)
            return false;

        secret = given;
        return true;
    }

    /// <summary>The message with the secret before it, good until the next call.</summary>
    public ReadOnlySpan<byte> Seal(ReadOnlySpan<byte> message)
    {
        // Only a message that the relay will refuse is ever longer.
        if (buffer.Length < Secret.Size + message.Length)
            buffer = new byte[Secret.Size + message.Length];
        var known = secret ?? throw new InvalidOperationException("The relay has not yet handed out its secret.");
        return known.Seal(message, buffer);
    }
}
