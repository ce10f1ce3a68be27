namespace Tarnwickfolk.Game;

public sealed partial class BattleMaster
{
    /// <summary>Each is raised with the winner in its own game mode, once the killing blow and the win are counted.</summary>
    public event Action<Side>? quickBattleEnd, arcadeBattleEnd, careerBattleEnd, mpBattleEnd;

    /// <summary>None while the battle runs, as an arcade run does after each of the player's wins.</summary>
    public Side winner
    {
        get;
        private set
        {
            field = value;
            SetTruce(BattleHasEnded);
        }
    }

    public bool BattleHasEnded => winner != Side.None;

    /// <summary>Reopens a lost battle, for the arcade's continue.</summary>
    public void ResumeAfterLoss() => winner = Side.None;

    /// <summary>During a truce the stones and javelins that are still in the air harm no one.</summary>
    public void SetTruce(bool on) => throwableManager.BattleIsDecided = consumableManager.BattleIsDecided = on;

    static void ReportResult(Side victor) => AnalyticsEvents.ModeEnded(victor == Side.One ? "win" : "loss");

    void EndBattle(Side victor)
    {
        trapManager.DeactivateAllTraps();
        if (Hub.gameMode != GameMode.Multiplayer)
            ReportResult(victor);

        switch (Hub.gameMode)
        {
            case GameMode.Career:
                Decide(victor, careerBattleEnd);
                if (consumableManager.ConsumableExists(Side.One, ConsumableType.Wine))
                    Hub.cWines++;
                break;
            case GameMode.Arcade when victor == Side.One:
                cTwo.Freeze(true);
                cOne.StopXMotion();
                DropJavelinsOf(Side.Two);
                arcadeBattleEnd?.Invoke(victor);
                break;
            case GameMode.Arcade:
                Decide(victor, arcadeBattleEnd);
                break;
            case GameMode.QuickFight:
                (victor == Side.One ? ref Hub.qfP1Wins : ref Hub.qfP2Wins)++;
                Decide(victor, quickBattleEnd);
                break;
            case GameMode.Multiplayer:
                (victor == Side.One ? ref Hub.mpP1Wins : ref Hub.mpP2Wins)++;
                Decide(victor, mpBattleEnd);
                break;
        }
    }

    void Decide(Side victor, Action<Side>? endEvent)
    {
        FreezeDuellists(true);
        FighterOf(victor).StopXMotion();
        winner = victor;
        endEvent?.Invoke(victor);
        DropJavelinsOf(BattleTeams.Other(victor));
    }

    void DropJavelinsOf(Side loser)
    {
        throwableManager.DropJavelinsInInventory(loser);
        throwableManager.DropJavelinInHand(loser);
    }
}
