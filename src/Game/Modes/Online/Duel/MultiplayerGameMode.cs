namespace Tarnwickfolk.Game;

/// <summary>An online duel. The host plays P1 and the guest P2; each device commands and judges its own fighter.</summary>
public sealed partial class MultiplayerGameMode : BoutGameMode, INetworkListener
{
    const int SendsPerSecond = 16;

    public required MultiplayerCharacters roster;

    bool isOriginalMaster, gameStarted, gameOver, wantsToLeave, opponentLeft;

    protected override GameMode Mode => GameMode.Multiplayer;

    Side OwnSide => isOriginalMaster ? Side.One : Side.Two;

    Side OpponentSide => BattleTeams.Other(OwnSide);

    /// <summary>Time cannot stop for one player, so the pause input leaves the duel.</summary>
    public override void PauseBattle() => QuitMultiplayerGame();

    public override void OnBack()
    {
        if (gameStarted)
            base.OnBack();
        else
            BackFromResults();
    }

    public void OnPlayerLeftRoom(Player player)
    {
        var deserter = battleMaster.FighterOf(OpponentSide);
        if (deserter.IsAlive)
        {
            deserter.cMotor.Die();
            deserter.cGore.Die(BodyPart.Torso, AttackType.None);
        }

        opponentLeft = true;
        UpdateOpponentGameOverStatus();
        Network.LeaveRoom();
    }

    public void OnLeftRoom()
    {
        if (wantsToLeave)
        {
            Hub.ToMenuScene(Mode);
        }
        else if (!gameOver)
        {
            Hub.mpOpponentLeft = true;
            Scene.Load(OnlineScenes.Lobby);
        }
    }

    public void OnDisconnected()
    {
        opponentLeft = true;
        UpdateOpponentGameOverStatus();
        OnLeftRoom();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Network.SendRate = SendsPerSecond;
        OnlineScenes.FollowTheRoom();
        WireResults();
        Select(Wire(ui, "LoadingBG/Gate/BackBtn", BackFromResults));
    }

    protected override void SetUp()
    {
        isOriginalMaster = Network.IsMasterClient;
        Hub.p1Controller = isOriginalMaster ? ControllerCode.Keyboard : ControllerCode.Computer;
        Hub.p2Controller = isOriginalMaster ? ControllerCode.Computer : ControllerCode.Keyboard;
        cOne.cStats.throwables = cTwo.cStats.throwables = 0;
        Assign(Side.One, isPlayer: false);
        Assign(Side.Two, isPlayer: false);
        battleMaster.SpawnGladiators(SpawnLayout.Online);
        battleMaster.mpBattleEnd += OnMultiplayerBattleEnd;
        BeginHandshake();
    }

    /// <summary>Holds the pause input back; nothing in the duel calls it, but a scene may.</summary>
    public void StartMultiplayerBattle() => pausable = false;

    protected override IEnumerator<Wait> Intro() => StartMultiplayerBattleEnum();

    /// <summary>Waits for both devices to be ready, then names the arena and brings the camera down to it.</summary>
    IEnumerator<Wait> StartMultiplayerBattleEnum()
    {
        yield return Wait.Until(() => gameStarted);
        ui.Child("LoadingBG").Shown = false;
        Sound.Music(GameMaster.MusicOf(arena));
        yield return Wait.For(IntroduceArena(arena));
        if (!gameOver)
            ClosePreFightMenu();
    }

    protected override void ExitBattle() => QuitMultiplayerGame();

    // A game in the background runs no frames, which would leave the opponent a statue that takes no blows.
    protected override void OnBackground()
    {
        if (!gameOver)
            QuitMultiplayerGame();
    }

    void Assign(Side side, bool isPlayer)
    {
        if (side == Side.One)
            battleMaster.AssignTeamOneGladiator(isPlayer, singlePlayer: true);
        else
            battleMaster.AssignTeamTwoGladiator(isPlayer, singlePlayer: true);
    }

    void OnMultiplayerBattleEnd(Side winningSide)
    {
        if (winningSide == OwnSide)
        {
            Hub.mpWins++;
            Hub.CountAchievementStat(SocialStat.MultiplayerWins);
        }
        else
        {
            Hub.mpLosses++;
        }

        AnalyticsEvents.ModeEnded(winningSide == OwnSide ? "win" : "loss");
        gameOver = true;
        EndBout(winningSide);
    }

    void QuitMultiplayerGame()
    {
        wantsToLeave = true;
        if (menuStage == MenuStage.Results)
            ShowDeparture();

        if (Network.InRoom)
            Network.LeaveRoom();
        else
            Hub.ToMenuScene(Mode);
    }
}
