namespace Tarnwickfolk.Platform;

/// <summary>What games and the relay agree on, beside the messages themselves.</summary>
public static class RelayProtocol
{
    public const int DefaultPort = 27460;
    public const int RoomSize = 2;
    public const int LargestMessage = 256;
    public const int LongestText = 64;

    const string Name = "tarnwickfolk/1";

    /// <summary>What a game asks to connect with.</summary>
    public static MessageWriter Greeting(MessageWriter message, string version) => message.Clear().Text(Name).Text(version);

    /// <summary>The game's version in a greeting, or null when it is no greeting of ours.</summary>
    public static string? VersionIn(ReadOnlySpan<byte> greeting)
    {
        var reader = new MessageReader(greeting);
        var (name, version) = (reader.Text(), reader.Text());
        return reader.IsWhole && name == Name ? version : null;
    }
}
