namespace Tarnwickfolk.Platform;

public static partial class Network
{
    const int DefaultSendRate = 16;

    // The relay drops a connection that has been quiet for a minute, which a player on the menus may well be.
    const double LongestQuiet = 20;

    static readonly MessageWriter Message = new();
    static bool isLeaving;
    static double lastSentAt;

    // Counts the room's scene loads, so that what was said in the last scene is not heard in the next.
    static byte sceneNumber;

    /// <summary>The scenes that the master client may load for this device.</summary>
    public static IReadOnlyList<string> RoomScenes { get; set; } = [];

    /// <summary>How many times a second an owned view sends its body's pose.</summary>
    public static int SendRate { get; set; } = DefaultSendRate;

    /// <summary>False from the moment that the room is left, before the relay confirms it.</summary>
    public static bool InRoom => PlayerCount > 0 && !isLeaving;

    public static string RoomName { get; private set; } = "";

    public static int PlayerCount { get; private set; }

    public static Player LocalPlayer { get; private set; }

    /// <summary>The player who has been in the room longest.</summary>
    public static Player MasterClient { get; private set; }

    public static bool IsMasterClient => LocalPlayer.IsMasterClient;

    public static void JoinRandomRoom() => Send(Message.Begin(MessageKind.JoinRandom));

    /// <summary>Makes a room that random searches can find.</summary>
    public static void CreateRoom() => Send(Message.Begin(MessageKind.CreateRoom));

    /// <summary>Joins the hidden room of that name, making it if there is none.</summary>
    public static void JoinOrCreateRoom(string name) => Send(Message.Begin(MessageKind.JoinOrCreate).Text(name));

    public static void CloseRoom() => Send(Message.Begin(MessageKind.CloseRoom));

    public static void LeaveRoom()
    {
        if (!InRoom)
            return;
        isLeaving = true;
        Send(Message.Begin(MessageKind.Leave));
    }

    /// <summary>On the master client, loads a scene for everyone in the room.</summary>
    public static void LoadSceneForRoom(string scene)
    {
        if (!IsMasterClient || Scene.IsSwitching)
            return;
        Send(Message.Begin(MessageKind.LoadScene).Text(scene));
        FollowTo(scene);
    }

    /// <summary>Sends an event reliably; a cached one also reaches whoever joins before the next scene load.</summary>
    public static void RaiseEvent(byte code, ReadOnlySpan<byte> payload, Receivers receivers, bool cached = false) =>
        SendToRoom(Begin(Topic.Event, code, receivers, cached).Bytes(payload));

    /// <summary>Starts a message to the room about an event's code or a view's id.</summary>
    internal static MessageWriter Begin(Topic topic, byte subject, Receivers receivers, bool cached = false) => Message
        .Begin(topic == Topic.Pose ? MessageKind.Fleeting : MessageKind.Reliable)
        .Byte((byte)receivers).Byte(cached ? (byte)1 : default)
        .Byte(sceneNumber).Byte((byte)topic).Byte(subject);

    // Once a switch has begun, the old scene has nobody left to talk to.
    internal static void SendToRoom(MessageWriter message)
    {
        if (InRoom && !Scene.IsSwitching)
            Send(message);
    }

    static void Send(MessageWriter message)
    {
        connection?.Send(message.Written, reliably: message.Written[0] != (byte)MessageKind.Fleeting);
        lastSentAt = Clock.RealTime;
    }

    /// <summary>Tells the relay that the game is still there, when it has been quiet long enough to be taken for gone.</summary>
    internal static void KeepAlive()
    {
        if (connection?.Link is not null && !isEnding && Clock.RealTime - lastSentAt > LongestQuiet)
            Send(Message.Begin(MessageKind.StillHere));
    }

    static void FollowTo(string scene)
    {
        sceneNumber++;
        Scene.Load(scene);
    }

    static void ForgetRoom() => (RoomName, PlayerCount, isLeaving, sceneNumber) = ("", 0, false, 0);
}
