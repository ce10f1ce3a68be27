namespace Tarnwickfolk.Driving;

/// <summary>A war battle as the map would hand it over. As it stands, it is ten against ten with every kind of unit.</summary>
public sealed record WarBattleSetUp
{
    public const string SceneName = "WarBattle";

    /// <summary>A faction's two generals come first among its unit types, then its five ranks of recruits.</summary>
    static readonly int[] FullArmy = [4, 2, 3, 0, 5, 6, 2, 3, 4, 1];

    public int TeamSize { get; init; } = BattleRoster.MaxTeamSize;

    public string Faction { get; init; } = "faction.rome";

    public string Enemy { get; init; } = "faction.gauls";

    public int[] Units { get; init; } = FullArmy;

    public int[] EnemyUnits { get; init; } = FullArmy;

    public bool PlayerIsAttacking { get; init; } = true;

    public bool IsTownBattle { get; init; }

    /// <summary>Launches the game into the battle's intro.</summary>
    public Driver Launch(DriverOptions? options = null) => Enter(Driver.InScene("Empty", options));

    public Driver Enter(Driver game)
    {
        new WarSetUp { Faction = Faction, TeamSize = TeamSize }.Choose();
        var war = WarGameManager.Instance;
        var ours = (war.playerFaction, UnitSlots.Of(Units));
        var theirs = (FactionManager.Instance.IndexOf(FactionManager.FindFaction(Enemy)), UnitSlots.Of(EnemyUnits));
        (war.attackingFaction, war.attackingArmyUnits) = PlayerIsAttacking ? ours : theirs;
        (war.defendingFaction, war.defendingArmyUnits) = PlayerIsAttacking ? theirs : ours;
        (war.playerIsAttacking, war.isTownBattle) = (PlayerIsAttacking, IsTownBattle);
        GameMaster.Instance.ToBattleScene(GameMode.War);
        return game.WaitForScene(SceneName);
    }
}
