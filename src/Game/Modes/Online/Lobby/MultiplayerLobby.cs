/*
 * Runs matchmaking as a chain of network callbacks: OnFirstFrame waits for a rematch, gives up or
 * starts a search, and OnJoinedRoom, OnPlayerEnteredRoom or a failure carries it on. The room's
 * master client draws the arena and loads the battle scene for the room, either when a second
 * player enters or when the guest reports for a rematch. Leaving a room ends in OnLeftRoom, which
 * opens the menu. Meanwhile isAwaitingRoom, leaving and committedUntil decide what Back may do.
 */
namespace Tarnwickfolk.Game;

/// <summary>Finds the player a room and an opponent, and is where both wait between a duel and its rematch.</summary>
public sealed class MultiplayerLobby : MenuBase, INetworkListener
{
    public const byte readyForRestartEventCode = 1;

    // Once an opponent is found there is no backing out, unless his device never starts the duel.
    const float LongestCommitment = 8;

    double committedUntil;
    bool isAwaitingRoom, leaving;

    static GameMaster Hub => GameMaster.Instance;

    /// <summary>
    /// committedUntil starts at 0, so Back works from the first. With an opponent found at 20 s, it
    /// is refused until 28 s.
    /// </summary>
    bool canLeave => Clock.RealTime >= committedUntil;

    public override void OnBack() => LeaveRoom();

    public void OnJoinedRoom()
    {
        isAwaitingRoom = false;
        // Back was pressed while the room was still being sought. LeaveRoom could only note it
        // then, so the room is left as soon as it is entered.
        if (leaving)
        {
            Leave("Multiplayer/Leaving");
            return;
        }

        if (!Hub.mpRandomOpponent)
        {
            Describe("Multiplayer/ConnectedToRoom", Network.RoomName);
        }
        else if (Network.PlayerCount > 1)
        {
            Describe("Multiplayer/OpponentFound");
            CommitToOpponent();
        }

        if (Network.IsMasterClient)
            DrawArena();
    }

    public void OnJoinRandomFailed() => Network.CreateRoom();

    public void OnJoinRoomFailed() => GiveUp("failed", "Multiplayer/FailedToConnect");

    // The line keeps saying what was being tried; the emblem and Back tell that nothing more will come of it.
    public void OnCreateRoomFailed() => GiveUp("failed", notice: null);

    public void OnDisconnected() => GiveUp("disconnected", "Multiplayer/LostConnection");

    public void OnPlayerEnteredRoom(Player player)
    {
        // A player already in the room gets this call, while the newcomer gets OnJoinedRoom. One
        // device alone, the master client, goes on to close the room and load the scene.
        CommitToOpponent();
        if (!Network.IsMasterClient)
            return;

        Network.CloseRoom();
        Network.LoadSceneForRoom(OnlineScenes.Battle);
    }

    public void OnPlayerLeftRoom(Player player)
    {
        committedUntil = 0;
        Leave("Multiplayer/OpponentLeft");
    }

    public void OnLeftRoom() => Hub.ToMenuScene(GameMode.Multiplayer);

    public void OnEvent(byte code, Player sender, ReadOnlySpan<byte> payload)
    {
        // The master client acts only on the single zero byte that the guest sends from
        // AwaitRematch; another code, payload or receiver ends in the drop below.
        if (code == readyForRestartEventCode && payload is [0] && Network.IsMasterClient && !sender.IsLocal)
            Network.LoadSceneForRoom(OnlineScenes.Battle);
        else
            Network.Drop($"event {code} in the lobby");
    }

    protected override void OnCreate()
    {
        OnlineScenes.FollowTheRoom();
        Select(Wire("BackBtn", LeaveRoom));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Hub.gameMode = GameMode.Multiplayer;
        // The order counts: a lost connection rules out the rest, and a room still joined means a
        // rematch. mpOpponentLeft is cleared only after it has been read here.
        if (!Network.IsConnectedAndReady)
            OnDisconnected();
        else if (Network.InRoom)
            AwaitRematch();
        else if (Hub.mpOpponentLeft)
            GiveUp("cancelled", "Multiplayer/YourOpponentLeftLobby");
        else
            StartMatchmaking();

        Hub.mpOpponentLeft = false;
        Hub.FadeIn(GameMaster.QuickFade);
    }

    /// <summary>Sounds again after an advertisement, and looks for an opponent.</summary>
    public void StartMatchmakingAfterAd()
    {
        SoundManager.instance.MuteSounds(false);
        StartMatchmaking();
    }

    static void DrawArena() => Hub.mpArena = (ArenaId)Rng.Range(0, ArenaMaster.GetAmountOfArenas());

    void StartMatchmaking()
    {
        isAwaitingRoom = true;
        if (Hub.mpRandomOpponent)
        {
            Describe("MultiplayerLobby/SearchingForAnOpponent");
            AnalyticsEvents.MatchSearchStarted();
            Network.JoinRandomRoom();
        }
        else
        {
            Describe("Multiplayer/ConnectingToRoom", Hub.mpRoomName);
            Network.JoinOrCreateRoom(Hub.mpRoomName);
        }
    }

    void AwaitRematch()
    {
        Describe(Network.PlayerCount > 1 ? "Multiplayer/RestartingBattle" : "MultiplayerLobby/SearchingForAnOpponent");
        if (Network.IsMasterClient)
            DrawArena();
        else
            Network.RaiseEvent(readyForRestartEventCode, [0], Receivers.MasterClient);
    }

    void CommitToOpponent()
    {
        committedUntil = Clock.RealTime + LongestCommitment;
        AnalyticsEvents.MatchSearchEnded("found");
    }

    void LeaveRoom()
    {
        Play(UiSound.Back);
        if (!canLeave)
            return;

        leaving = true;
        AnalyticsEvents.MatchSearchEnded("cancelled");
        // From a room, OnLeftRoom leads on to the menu. While a room is awaited nothing happens
        // yet: OnJoinedRoom or GiveUp sees leaving and finishes the exit.
        if (Network.InRoom)
            Leave("Multiplayer/Leaving");
        else if (!isAwaitingRoom)
            Hub.ToMenuScene(GameMode.Multiplayer);
    }

    void Leave(string notice)
    {
        Network.LeaveRoom();
        Describe(notice);
    }

    /// <summary>Nothing more will happen here, so Back leads straight to the menu.</summary>
    void GiveUp(string result, string? notice)
    {
        (isAwaitingRoom, committedUntil) = (false, 0);
        AnalyticsEvents.MatchSearchEnded(result);
        if (notice is not null)
            Describe(notice);
        Child<Animator>("Emblem").SetTrigger("failed");
        // No OnJoinedRoom will follow, so a Back that was waiting for one is honoured here.
        if (leaving)
            Hub.ToMenuScene(GameMode.Multiplayer);
    }

    void Describe(string key, params object[] arguments) => SetText("Description", Loc.Get(key, arguments));
}
