namespace Tarnwickfolk.Platform;

/// <summary>An object that exists on every device in the room: its owner's copy leads, and the others follow.</summary>
public sealed partial class NetworkView : Component
{
    static readonly List<NetworkView> Live = [];

    /// <summary>The same on every device, and different for each view in a scene.</summary>
    [Main]
    public int id;

    readonly Dictionary<string, RemoteCallHandler> handlers = [];

    /// <summary>Nobody, until a request for it is granted.</summary>
    public Player? Owner { get; private set; }

    /// <summary>Whether this device leads. It stays as it was when the room is left.</summary>
    public bool IsMine { get; private set; }

    public void RequestOwnership() => Network.SendToRoom(Network.Begin(Topic.OwnershipRequest, (byte)id, Receivers.All));

    /// <summary>Grants the view on this device; the others come to the same decision by the same rule.</summary>
    public void TransferOwnership(Player player) => (Owner, IsMine) = (player, player.IsLocal);

    public void Handle(string call, RemoteCallHandler handler) => handlers[call] = handler;

    /// <summary>Runs the handler of that name on the other devices' copies, reliably and in order.</summary>
    public void Call(string call, params ReadOnlySpan<byte> payload) =>
        Network.SendToRoom(Network.Begin(Topic.Call, (byte)id, Receivers.Others).Text(call).Bytes(payload));

    internal static NetworkView? WithId(byte id)
    {
        foreach (var view in Live)
        {
            if (view.id == id)
                return view;
        }
        return null;
    }

    internal bool ReceiveCall(Player sender, ReadOnlySpan<byte> message)
    {
        var reader = new MessageReader(message);
        var call = reader.Text();
        var payload = reader.Rest();
        return reader.IsWhole && !sender.IsLocal && handlers.TryGetValue(call, out var handler) && handler(sender, payload);
    }

    protected override void OnCreate()
    {
        Live.Add(this);
        body = Object.Find<PhysicsBody>();
    }

    protected override void OnDestroy() => Live.Remove(this);
}
