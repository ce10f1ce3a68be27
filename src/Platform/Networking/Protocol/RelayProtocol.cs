namespace Tarnwickfolk.Platform;

/// <summary>What games and the relay agree on, beside the messages themselves.</summary>
public static class RelayProtocol
{
    public const int DefaultPort = 27460;
    public const int RoomSize = 2;
    public const int LargestMessage = 256;
    public const int LongestText = 64;

    const string Name = "tarnwickfolk/2";

    /// <summary>What a game asks to connect with: the relay's welcome must repeat the challenge.</summary>
    public static MessageWriter Greeting(MessageWriter message, string version, Secret challenge) =>
        message.Clear().Text(Name).Text(version).Long(challenge.Value);

    /// <summary>Reads a greeting; answers false when it is no greeting of ours.</summary>
    public static bool TryReadGreeting(ReadOnlySpan<byte> greeting, out string version, out Secret challenge)
    {
        var reader = new MessageReader(greeting);
        var name = reader.Text();
        (version, challenge) = (reader.Text(), new(reader.Long()));
        return reader.IsWhole && name == Name;
    }
}
