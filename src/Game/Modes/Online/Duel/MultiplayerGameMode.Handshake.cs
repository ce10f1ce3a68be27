/*
 * Brings both devices of a duel to the same arena and fighters before the battle may start.
 * BeginHandshake announces this player's choice, and the arena if this device is the original
 * master. Announcements go to the sender as well, so OnEvent builds a device's own fighter by the
 * same path as the opponent's. Each fighter or arena accepted calls SayWhenReady, and gameStarted
 * turns true once RoomSize sides have reported ready.
 */
namespace Tarnwickfolk.Game;

public sealed partial class MultiplayerGameMode
{
    public const byte assignCharacterEventCode = 1, setArenaEventCode = 2;
    public const byte readyForBattleEventCode = 3, wantsToRestartEventCode = 4;

    const float SpawnX = 3;

    /// <summary>
    /// Sets, so that a repeated announcement from one side cannot count twice.
    /// </summary>
    readonly HashSet<Side> fightersBuilt = [], playerReady = [], playerRestart = [];
    /// <summary>
    /// Needed beside arena, whose default value is itself a number that OnEvent accepts.
    /// </summary>
    bool hasArena;
    ArenaId arena;

    public void OnOwnershipRequest(NetworkView view, Player requester)
    {
        if (view == battleMaster.FighterOf(SideOf(requester)).Get<NetworkView>())
            view.TransferOwnership(requester);
        else
            Network.Drop("a request for the other player's fighter");
    }

    public void OnEvent(byte code, Player sender, ReadOnlySpan<byte> payload)
    {
        var side = SideOf(sender);
        // The first byte must match the side of the actual sender: side Two choosing index 4 sends
        // [1, 4], and the same bytes from side One are dropped. The arena's payload has no such
        // byte.
        var speaksForHimself = payload is [var player, ..] && player == PlayerByte(side);
        switch (code)
        {
            // Add comes last because it changes the set: a bad index must not use up the side's
            // one choice. A second choice makes Add return false and falls through to the drop.
            case assignCharacterEventCode when speaksForHimself && payload is [_, var index] && index < roster.amount
                && fightersBuilt.Add(side):
                BuildFighter(side, index);
                SayWhenReady();
                break;
            case setArenaEventCode when side == Side.One && !hasArena && payload is [var number]
                && number < ArenaMaster.GetAmountOfArenas():
                (arena, hasArena) = ((ArenaId)number, true);
                ShowArena(arena);
                SayWhenReady();
                break;
            case readyForBattleEventCode when speaksForHimself && payload.Length == 1 && hasArena && fightersBuilt.Contains(side):
                // SayWhenReady can announce more than once as fighters and arena arrive; the set
                // absorbs the repeats.
                playerReady.Add(side);
                gameStarted = playerReady.Count == RelayProtocol.RoomSize;
                break;
            case wantsToRestartEventCode when speaksForHimself && payload.Length == 1 && gameOver:
                NoteRematchWish(side);
                break;
            default:
                Network.Drop($"event {code} in a duel: its sender, its turn or its payload was wrong");
                break;
        }
    }

    static byte PlayerByte(Side side) => side == Side.One ? (byte)0 : (byte)1;

    Side SideOf(Player player) => player.IsLocal ? OwnSide : OpponentSide;

    void BeginHandshake()
    {
        battleMaster.FighterOf(OwnSide).Get<NetworkView>().RequestOwnership();
        Announce(assignCharacterEventCode, PlayerByte(OwnSide), Hub.mpCharInfo[GameMaster.MpRosterIndex]);
        if (isOriginalMaster)
            Announce(setArenaEventCode, (byte)Hub.mpArena);
    }

    static void Announce(byte code, params ReadOnlySpan<byte> payload) =>
        Network.RaiseEvent(code, payload, Receivers.All, cached: code != wantsToRestartEventCode);

    void SayWhenReady()
    {
        if (hasArena && fightersBuilt.Count > 0)
            Announce(readyForBattleEventCode, PlayerByte(OwnSide));
    }

    void BuildFighter(Side side, int rosterIndex)
    {
        var record = roster.GetMultiplayerCharacter(rosterIndex);
        // Coloured by side, so that two players with the same roster character can be told apart.
        record.itemColor = side == Side.One ? ItemColors.Default : ItemColors.Contrasting(ItemColors.Default);

        var fighter = battleMaster.FighterOf(side);
        fighter.Dress(record);
        Assign(side, isPlayer: side == OwnSide);
        fighter.Spawn(new(side == Side.One ? SpawnX : -SpawnX, 0));
    }
}
