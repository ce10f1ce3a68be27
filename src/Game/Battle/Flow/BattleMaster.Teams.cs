namespace Tarnwickfolk.Game;

public sealed partial class BattleMaster
{
    readonly HashSet<CharacterMaster> teamFighters = [];

    /// <summary>Raised when a fighter of a team battle has fallen and his death is counted.</summary>
    public event Action<CharacterMaster>? teamFighterDied;

    /// <summary>Has a fighter's blows and deaths counted for his team; a second call changes nothing.</summary>
    public void RegisterTeamFighter(CharacterMaster fighter)
    {
        if (!teamFighters.Add(fighter))
            return;

        fighter.getHitEvent += () => OnTeamFighterHit(fighter);
        fighter.deathEvent += () => OnTeamFighterDeath(fighter);
    }

    /// <summary>No single death ends a team battle: its game mode says when a side is beaten.</summary>
    public void EndTeamBattle(Side winningTeam)
    {
        trapManager.DeactivateAllTraps();
        winner = winningTeam;
        ReportResult(winningTeam);
    }

    static bool InvolvesPlayer(CharacterMaster fighter) => fighter.player || fighter.Attacker is { player: true };

    void OnTeamFighterHit(CharacterMaster fighter) => OnFighterHit(fighter, isWatched: InvolvesPlayer(fighter) && !splitScreen);

    void OnTeamFighterDeath(CharacterMaster fallen)
    {
        RecordDeath(fallen, fallen.Attacker);
        if (fallen.player)
            battleHUD.Vignette(true);
        if (InvolvesPlayer(fallen))
            MarkDeath();
        teamFighterDied?.Invoke(fallen);
    }
}
