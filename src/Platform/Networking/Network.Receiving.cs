/*
 * Turns each message from the relay into a change of the room's state and news for the game's
 * listeners. Deliver and TakeFirstAnswer hand the bytes to Receive, which picks a handler by the
 * first byte and by whether a room is held or being left. Handlers that read fields take them in
 * the order sent and change nothing until the reader is whole. State is updated before listeners
 * hear of it, and a false answer ends in Drop.
 */
namespace Tarnwickfolk.Platform;

public static partial class Network
{
    const int DropsLoggedEachPeriod = 5;
    const double DropsPeriod = 10;

    /// <summary>
    /// Drop and Deliver must time it by the same clock, Clock.RealTime; Reset puts a fresh one in
    /// its place.
    /// </summary>
    static LogThrottle drops = NewDropLog();

    /// <summary>Logs a message that was not acted on; a flood of them is summed up, so that it cannot fill the disk.</summary>
    public static void Drop(string why)
    {
        if (drops.Admits(Clock.RealTime, why))
            Log.Warning($"[Network] Dropped {why}");
    }

    static LogThrottle NewDropLog() => new(sum => Log.Warning($"[Network] Dropped {sum}"), DropsLoggedEachPeriod, DropsPeriod);

    static void Receive(byte[] message)
    {
        var reader = new MessageReader(message);
        var kind = reader.Member<MessageKind>();
        // The order of the arms matters. Counts are taken in any state, but Joined and Refused
        // need a PlayerCount of 0. Once leaving, whatever else was still on its way is swallowed
        // until Leave comes back. A late Fleeting outside a room passes quietly too, while a
        // Reliable there is logged.
        var isSound = kind switch
        {
            MessageKind.Counts => ReceiveCounts(ref reader),
            MessageKind.Joined when PlayerCount == 0 => ReceiveJoined(ref reader),
            MessageKind.Refused when PlayerCount == 0 => ReceiveRefusal(ref reader),
            MessageKind.Leave when isLeaving => ReceiveLeft(),
            _ when isLeaving => true,
            MessageKind.Fleeting when !InRoom => true,
            _ when !InRoom => false,
            MessageKind.PlayerEntered => ReceiveNewcomer(ref reader),
            MessageKind.PlayerLeft => ReceiveLeaver(ref reader),
            MessageKind.LoadScene => ReceiveScene(ref reader),
            MessageKind.Reliable or MessageKind.Fleeting => ReceiveFromPlayer(ref reader),
            _ => false,
        };
        if (!isSound)
            Drop($"a message of kind {kind} that was malformed or out of turn");
    }

    static bool ReceiveCounts(ref MessageReader reader)
    {
        var (online, inRooms) = (reader.Int(), reader.Int());
        if (!reader.IsWhole || inRooms < 0 || online < inRooms)
            return false;

        (PlayersOnline, PlayersInRooms) = (online, inRooms);
        return true;
    }

    static bool ReceiveJoined(ref MessageReader reader)
    {
        var (local, master, count, name) = (reader.Byte(), reader.Byte(), reader.Byte(), reader.Text());
        if (!reader.IsWhole || count is < 1 or > RelayProtocol.RoomSize)
            return false;

        (LocalPlayer, MasterClient, PlayerCount, RoomName) = (new(local), new(master), count, name);
        // PlayerCount is at least 1 by now, so InRoom already holds for the listeners.
        Tell(listener => listener.OnJoinedRoom());
        return true;
    }

    static bool ReceiveRefusal(ref MessageReader reader)
    {
        Action<INetworkListener>? news = reader.Member<MessageKind>() switch
        {
            MessageKind.JoinRandom => listener => listener.OnJoinRandomFailed(),
            MessageKind.CreateRoom => listener => listener.OnCreateRoomFailed(),
            MessageKind.JoinOrCreate => listener => listener.OnJoinRoomFailed(),
            _ => null,
        };
        if (!reader.IsWhole || news is null)
            return false;

        Tell(news);
        return true;
    }

    static bool ReceiveLeft()
    {
        // Clearing isLeaving and PlayerCount first lets a listener ask for another room, whose
        // Joined would otherwise be swallowed.
        ForgetRoom();
        Tell(listener => listener.OnLeftRoom());
        return true;
    }

    static bool ReceiveNewcomer(ref MessageReader reader)
    {
        var player = new Player(reader.Byte());
        if (!reader.IsWhole || player.IsLocal || PlayerCount == RelayProtocol.RoomSize)
            return false;

        PlayerCount++;
        Tell(listener => listener.OnPlayerEnteredRoom(player));
        return true;
    }

    static bool ReceiveLeaver(ref MessageReader reader)
    {
        var (player, master) = (new Player(reader.Byte()), new Player(reader.Byte()));
        // A count of 1 is the local player alone, so nobody is left who could leave.
        if (!reader.IsWhole || player.IsLocal || PlayerCount == 1)
            return false;

        (PlayerCount, MasterClient) = (PlayerCount - 1, master);
        Tell(listener => listener.OnPlayerLeftRoom(player));
        return true;
    }

    static bool ReceiveScene(ref MessageReader reader)
    {
        var scene = reader.Text();
        // The master client has already switched in LoadSceneForRoom; following again would put
        // its sceneNumber one ahead of the others'.
        if (!reader.IsWhole || IsMasterClient || !RoomScenes.Contains(scene))
            return false;

        FollowTo(scene);
        return true;
    }

    static bool ReceiveFromPlayer(ref MessageReader reader)
    {
        var (sender, scene, topic, subject) = (new Player(reader.Byte()), reader.Byte(), reader.Member<Topic>(), reader.Byte());
        var payload = reader.Rest();
        // A whole message from another scene is ignored without a log line, so with sceneNumber at
        // 3 one marked 2 answers true; a broken one answers false.
        if (!reader.IsWhole || scene != sceneNumber)
            return reader.IsWhole;

        if (topic == Topic.Event)
        {
            // The payload is a span, which a lambda cannot capture, so this loop stands in for
            // Tell.
            foreach (var listener in Listeners())
                listener.OnEvent(subject, sender, payload);
            return true;
        }

        // An id without a view answers false. Only OwnershipRequest reaches the last arm, and it
        // must carry no payload.
        return NetworkView.WithId(subject) is { } view && topic switch
        {
            Topic.Call => view.ReceiveCall(sender, payload),
            Topic.Pose => view.ReceivePose(sender, payload),
            _ => payload.IsEmpty && AskForOwnership(view, sender),
        };
    }

    static bool AskForOwnership(NetworkView view, Player requester)
    {
        Tell(listener => listener.OnOwnershipRequest(view, requester));
        return true;
    }
}
