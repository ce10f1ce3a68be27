namespace Tarnwickfolk.Driving;

/// <summary>What the war's menus would have chosen for a new campaign.</summary>
public sealed record WarSetUp
{
    public const string SceneName = WarScenarioDefinition.DefaultMapScene;

    public string Scenario { get; init; } = "scenario.mare-nostrum";

    public string Faction { get; init; } = "faction.rome";

    public bool RandomSetup { get; init; }

    public int TeamSize { get; init; } = FactionManager.DefaultTeamSize;

    /// <summary>Launches the game onto the map, where the campaign's intro is open.</summary>
    public Driver Launch(DriverOptions? options = null) => Enter(Driver.InScene("Empty", options));

    /// <summary>Sends a running game onto the map, in place of any campaign that it has saved.</summary>
    public Driver Enter(Driver game)
    {
        Choose();
        SaveSystem.DeleteWar();
        GameMaster.Instance.ToOverworldScene();
        return game.WaitForScene(SceneName);
    }

    /// <summary>Makes these choices without leaving the scene.</summary>
    public void Choose()
    {
        var table = FactionManager.Existing ?? new SceneObject(nameof(FactionManager), null).Add<FactionManager>();
        var war = WarGameManager.Existing ?? new SceneObject(nameof(WarGameManager), null).Add<WarGameManager>();
        table.SelectScenario(FactionManager.FindScenario(Scenario) ?? throw new DriverException($"There is no {Scenario}."));
        (table.RandomSetup, table.TeamSize) = (RandomSetup, TeamSize);
        war.playerFaction = table.IndexOf(FactionManager.FindFaction(Faction));
    }
}
