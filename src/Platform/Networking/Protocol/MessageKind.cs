namespace Tarnwickfolk.Platform;

/// <summary>
/// The first byte of every message between a game and the relay, after the connection's <see cref="Secret"/>, and what
/// follows it.
/// </summary>
public enum MessageKind : byte
{
    /// <summary>To the relay: join any open, visible room.</summary>
    JoinRandom = 1,

    /// <summary>To the relay: make a visible room.</summary>
    CreateRoom,

    /// <summary>To the relay: a hidden room's name.</summary>
    JoinOrCreate,

    /// <summary>To the relay, from the master client: let nobody else in.</summary>
    CloseRoom,

    /// <summary>To the relay as a request, and back when it is done.</summary>
    Leave,

    /// <summary>From the master client, and on to the others: a scene's name.</summary>
    LoadScene,

    /// <summary>
    /// To the relay: <see cref="Receivers"/>, whether to cache it, and a body. Onward: the sender and the body.
    /// </summary>
    Reliable,

    /// <summary>As <see cref="Reliable"/>, for a body that the next one replaces and that may be lost.</summary>
    Fleeting,

    /// <summary>From the relay: the players online, and those in rooms.</summary>
    Counts,

    /// <summary>From the relay: the player's number, the master client's, the number of players and the room's name.</summary>
    Joined,

    /// <summary>From the relay: the kind of request that could not be met.</summary>
    Refused,

    /// <summary>From the relay: the newcomer's number.</summary>
    PlayerEntered,

    /// <summary>From the relay: the leaver's number, and the master client's.</summary>
    PlayerLeft,

    /// <summary>From the relay, first of all: the greeting's challenge, after the connection's secret.</summary>
    Welcome,

    /// <summary>
    /// To the relay: nothing but that the game is there, in answer to the welcome and from one that has long been quiet.
    /// </summary>
    StillHere,
}
