namespace Tarnwickfolk.Game;

/// <summary>Carries a battle from the map to the field and its outcome back, and knows the player's faction.</summary>
public sealed class WarGameManager : Singleton<WarGameManager>
{
    public int playerFaction;

    /// <summary>Set from a battle's start until the map has applied its outcome; the campaign is not saved meanwhile.</summary>
    public bool battleIsActive;

    public bool playerWon;

    /// <summary>The attacker's own slots, not a copy: the battle empties those of the fallen.</summary>
    public int[] attackingArmyUnits = UnitSlots.Of();

    /// <summary>Likewise the slots of the defending army or garrison.</summary>
    public int[] defendingArmyUnits = UnitSlots.Of();

    public int attackingFaction;
    public int defendingFaction;
    public bool playerIsAttacking;
    public bool isTownBattle;

    /// <summary>An index among the map's armies.</summary>
    public int attackerId;

    /// <summary>An index among the map's armies, or its towns in a town battle.</summary>
    public int defenderId;

    public int playerPowerGained;
    public int cpuPowerGained;

    public float winPowerMultiplier => FactionManager.Instance.Rules.battleRewardShare;

    public void StartArmyBattle(Army attacker, Army defender, bool playerAttacks, int attackingArmyId, int defendingArmyId) =>
        StartBattle(attacker, defender, playerAttacks, attackingArmyId, defendingArmyId);

    public void StartTownBattle(Army army, Town town, bool playerAttacks, int armyId, int townId) =>
        StartBattle(army, town, playerAttacks, armyId, townId);

    protected override void OnFirstFrame()
    {
        (GameMaster.Instance.playerCount, GameMaster.Instance.gameMode) = (1, GameMode.War);
        ArenaMaster.Instance.HideArenas();
    }

    void StartBattle(Army attacker, Force defender, bool playerAttacks, int attackerIndex, int defenderIndex)
    {
        Clock.Scale = 1;
        (battleIsActive, playerIsAttacking, isTownBattle) = (true, playerAttacks, defender is Town);
        (attackingArmyUnits, attackingFaction, attackerId) = (attacker.units, attacker.faction, attackerIndex);
        (defendingArmyUnits, defendingFaction, defenderId) = (defender.units, defender.faction, defenderIndex);
        GameMaster.Instance.ToBattleScene(GameMode.War);
    }
}
