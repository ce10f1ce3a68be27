namespace Tarnwickfolk.Platform;

/// <summary>A component that hears from <see cref="Network"/> while it is running.</summary>
public interface INetworkListener
{
    void OnConnectedToMaster() { }

    /// <summary>The connection failed, was lost or was ended; any room is gone with it.</summary>
    void OnDisconnected() { }

    void OnJoinedRoom() { }

    /// <summary>The named room is full or closed.</summary>
    void OnJoinRoomFailed() { }

    /// <summary>No room is waiting for a player.</summary>
    void OnJoinRandomFailed() { }

    void OnCreateRoomFailed() { }

    void OnLeftRoom() { }

    void OnPlayerEnteredRoom(Player player) { }

    void OnPlayerLeftRoom(Player player) { }

    /// <summary>An event raised in this scene. Its payload is whatever the sender chose to put there.</summary>
    void OnEvent(byte code, Player sender, ReadOnlySpan<byte> payload) { }

    /// <summary>
    /// Heard on every device, the asker's too; each grants it or not by <see cref="NetworkView.TransferOwnership"/>.
    /// </summary>
    void OnOwnershipRequest(NetworkView view, Player requester) { }
}
