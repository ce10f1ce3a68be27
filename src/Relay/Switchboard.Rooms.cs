namespace Tarnwickfolk.Relay;

public sealed partial class Switchboard
{
    readonly List<Room> visibleRooms = [];
    readonly Dictionary<(string Version, string Name), Room> hiddenRooms = [];
    int roomsMade;

    void Seat(Client client, MessageKind request, string name)
    {
        if (client.Room is not null)
            return;

        // A guesser who asks for one named room after another named room must not find a friend's in any time worth waiting.
        var now = clock.GetTimestamp();
        var mayAsk = client.RoomRequests.Take(now, clock) && client.Neighbourhood.RoomRequests.Take(now, clock);
        if (!mayAsk && Logs("asked for rooms too often"))
            log($"{client.Link.Address} is refused a room: it asked for rooms too often");
        if (!mayAsk || RoomFor(client, request, name) is not { HasSeat: true } room)
        {
            Send(client, message.Begin(MessageKind.Refused).Byte((byte)request).Written);
            return;
        }

        room.Seat(client);
        playersInRooms++;
        if (Logs("joined rooms"))
            log($"{client.Link.Address} joined {Describe(room)} as player {client.Number}");
        Send(client, message.Begin(MessageKind.Joined)
            .Byte(client.Number).Byte(room.Master.Number).Byte((byte)room.Players.Count).Text(room.Name).Written);
        foreach (var cached in room.Cached)
            Send(client, cached);
        Send(message.Begin(MessageKind.PlayerEntered).Byte(client.Number), room, Receivers.Others, client);
    }

    Room? RoomFor(Client client, MessageKind request, string name)
    {
        if (request == MessageKind.JoinOrCreate)
        {
            var key = (client.Version, name);
            if (name == "")
                return null;

            return hiddenRooms.GetValueOrDefault(key) ?? (hiddenRooms[key] = new(client.Version, name, false));
        }

        // Two who searched at the same moment both go on to create; the second joins the first, or they would wait apart.
        var waiting = visibleRooms.Find(room => room.HasSeat && room.Version == client.Version);
        if (waiting is null && request == MessageKind.CreateRoom)
            visibleRooms.Add(waiting = new(client.Version, $"{++roomsMade}", isVisible: true));
        return waiting;
    }

    void Unseat(Client client)
    {
        if (client.Room is not { } room)
            return;

        room.Unseat(client);
        playersInRooms--;
        if (Logs("left rooms"))
            log($"{client.Link.Address} left {Describe(room)}");
        if (room.Players.Count > 0)
            Send(message.Begin(MessageKind.PlayerLeft).Byte(client.Number).Byte(room.Master.Number), room, Receivers.All, client);
        else if (room.IsVisible)
            visibleRooms.Remove(room);
        else
            hiddenRooms.Remove((room.Version, room.Name));
    }

    // A hidden room's name is all that keeps strangers out of it, so it stays out of the log.
    static string Describe(Room room) => room.IsVisible ? $"room {room.Name}" : "a named room";
}
