/*
 * Runs the duel's result screen and the agreement on a rematch. A press on restart announces the
 * wish, which comes back through OnEvent to NoteRematchWish on the device that sent it too. Once
 * RoomSize sides have asked, the room's lobby scene is loaded.
 */
namespace Tarnwickfolk.Game;

public sealed partial class MultiplayerGameMode
{
    const float DimmedOpacity = 0.3f;

    /// <summary>The mark of a player who is ready for a rematch, and of one who has declined.</summary>
    public required Sprite[] goRematchSprites;

    Button restartBtn = null!;
    bool hasAskedForRematch;

    protected override void ShowResults() => MultiplayerBattleEndedMenu();

    /// <summary>
    /// Changes the opacity alone; the button can still be clicked, so the handlers check the flags
    /// themselves.
    /// </summary>
    static void Dim(SceneObject button) => button.Get<FadeGroup>().opacity = DimmedOpacity;

    void MultiplayerBattleEndedMenu()
    {
        FillResults(Hub.mpP1Wins, Hub.mpP2Wins);
        // OpenResults must come before the status update, which does nothing until menuStage is
        // Results. The update then shows a wish or a departure that arrived during the end
        // sequence.
        OpenResults(restartBtn);
        UpdateOpponentGameOverStatus();
    }

    void WireResults() => restartBtn = WireResultButtons(OnRestartBtn, OnQuitBtn);

    void OnRestartBtn()
    {
        if (menuStage != MenuStage.Results || hasAskedForRematch || opponentLeft || wantsToLeave)
            return;

        RequestRestartBattle();
        Dim(restartBtn.Object);
    }

    void OnQuitBtn()
    {
        if (menuStage == MenuStage.Results && !wantsToLeave)
            BackFromResults();
    }

    /// <summary>Tells the opponent that this player wants another duel; nobody is left to ask once he has gone.</summary>
    void RequestRestartBattle()
    {
        if (opponentLeft)
            return;

        hasAskedForRematch = true;
        Announce(wantsToRestartEventCode, PlayerByte(OwnSide));
        SetStatus("Multiplayer/WaitingForOpponent");
        Mark(OwnSide, isReady: true);
    }

    void NoteRematchWish(Side side)
    {
        // Add is false for a repeated wish, which keeps the chat sound from playing again. This
        // player's own wish needs no update here, as RequestRestartBattle has already shown it.
        if (playerRestart.Add(side) && side == OpponentSide)
            UpdateOpponentGameOverStatus();
        if (playerRestart.Count == RelayProtocol.RoomSize)
            Network.LoadSceneForRoom(OnlineScenes.Lobby);
    }

    void UpdateOpponentGameOverStatus()
    {
        if (menuStage != MenuStage.Results || !(opponentLeft || playerRestart.Contains(OpponentSide)))
            return;

        // A lost connection is named first, and a departure outranks an earlier wish: an opponent
        // who asked and then left is marked as declined.
        SetStatus(!Network.IsConnected ? "Multiplayer/LostConnection"
            : opponentLeft ? "Multiplayer/YourOpponentLeft"
            : "Multiplayer/YourOpponentIsReady");
        Mark(OpponentSide, isReady: !opponentLeft);
        Sound.Chat(opponentLeft ? ChatKind.Displeased : ChatKind.Pleased);
        if (opponentLeft)
            Dim(restartBtn.Object);
    }

    void ShowDeparture()
    {
        Mark(OwnSide, isReady: false);
        Dim(ui.Child("GameOverMenu/GOBackBtn"));
    }

    void SetStatus(string key) => ui.Child("GameOverMenu/OppStatusText").Get<Label>().text = Loc.Get(key);

    void Mark(Side side, bool isReady)
    {
        var mark = ui.Child($"GameOverMenu/StatsBox/{(side == Side.One ? "P1Banner" : "P2Banner")}/Rematch");
        // The order of goRematchSprites matters: 0 is ready, 1 is declined.
        mark.Get<Image>().sprite = goRematchSprites[isReady ? 0 : 1];
        mark.Shown = true;
    }
}
