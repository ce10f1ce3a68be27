namespace Tarnwickfolk.Game;

/// <summary>The two scenes that a room moves between together.</summary>
static class OnlineScenes
{
    public const string Lobby = "MultiplayerLobby", Battle = "MultiplayerBattle";

    /// <summary>Lets the room's master client take this device to either of them, and nowhere else.</summary>
    public static void FollowTheRoom() => Network.RoomScenes = [Lobby, Battle];
}
