namespace Tarnwickfolk.Platform;

/// <summary>Someone in a room, by the number that the relay gave him there; the room's maker is 1.</summary>
public readonly record struct Player(byte Number)
{
    public bool IsLocal => this == Network.LocalPlayer;

    public bool IsMasterClient => Network.InRoom && this == Network.MasterClient;
}
