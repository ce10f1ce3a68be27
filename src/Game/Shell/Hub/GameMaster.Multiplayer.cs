namespace Tarnwickfolk.Game;

public sealed partial class GameMaster
{
    /// <summary>Only players with the same version meet.</summary>
    public const string mpGameVersion = "2";

    /// <summary>Places in <see cref="mpCharInfo"/>.</summary>
    public const int MpRosterIndex = 0, MpRaceIndex = 1, MpHeadIndex = 2;

    public bool mpRandomOpponent = true;
    public string mpRoomName = "";

    /// <summary>A region's code; empty for the best region.</summary>
    public string mpServerPref = "";

    public ArenaId mpArena;

    /// <summary>Counted since the online menu was opened: each side's wins, and this player's wins and losses.</summary>
    public int mpP1Wins, mpP2Wins, mpWins, mpLosses;

    public bool mpOpponentLeft;

    /// <summary>The chosen fighter, as the other device is told of him.</summary>
    public byte[] mpCharInfo { get; } = new byte[MpHeadIndex + 1];

    public void LoadMultiplayerPrefs()
    {
        if (SaveSystem.Progress.multiplayer is { exists: true } saved)
            (mpServerPref, mpRoomName) = (saved.server, saved.room);
    }

    public void SaveMultiplayerPrefs()
    {
        SaveSystem.Progress.multiplayer = new() { exists = true, server = mpServerPref, room = mpRoomName };
        SaveSystem.SaveProgress();
    }
}
