namespace Tarnwickfolk.Game;

/// <summary>Turns a map into a save and back. A save names everything by id, so it outlives a change in any order.</summary>
public sealed partial class WarSaveSerializer(Army[] armies, Town[] towns, Faction[] factions)
{
    /// <summary>How many lines of the log are kept.</summary>
    public const int EventCount = 5;

    public static bool HasSave() => SaveSystem.HasWarSave;

    /// <summary>Ends the campaign for good: the start menus then offer only a new one.</summary>
    public static void DeleteAllSaves() => SaveSystem.DeleteWar();

    /// <summary>A save that names no scenario is of the first.</summary>
    public static WarScenarioDefinition? GetScenario(WarSave save) =>
        save.scenario == "" ? FactionManager.AllScenarios().FirstOrDefault() : FactionManager.FindScenario(save.scenario);

    /// <summary>The saved factions that the scenario knows, or all of its own when there are none.</summary>
    public static List<WarFactionDefinition> GetFactions(WarSave save, WarScenarioDefinition scenario)
    {
        var saved = save.factions.Select(record => scenario.GetSetup(FactionManager.FindFaction(record.id)))
            .OfType<WarScenarioDefinition.FactionSetup>().Distinct().ToList();
        return (saved.Count > 0 ? saved : scenario.factions).ConvertAll(setup => setup.faction);
    }

    public static int GetPlayerFaction(WarSave save, Faction[] factions) => FactionIndex(factions, save.playerFaction);

    /// <summary>A save of the armies, towns, factions and log; the caller adds the clock and the player's choices.</summary>
    public WarSave Capture(IEnumerable<WarLogEntry> log) => new()
    {
        armies = [.. armies.Select(Capture)],
        towns = [.. towns.Select(Capture)],
        factions = [.. factions.Select(faction => new WarFactionSave { id = faction.saveId, power = faction.power })],
        events =
        [
            .. log.Where(entry => entry.Type > WarEventType.None)
                .Select(entry => WarSaveFormat.EventFromInts(entry, ArmyId, TownId, FactionId)),
        ],
    };

    static string[] UnitIds(Force force) =>
        WarSaveFormat.UnitsToIds(force.units, unit => force.Faction.unitTypes.ElementAtOrDefault(unit)?.id);

    static WarTownSave Capture(Town town) => new() { id = town.saveId, faction = town.Faction.saveId, units = UnitIds(town) };

    WarArmySave Capture(Army army)
    {
        if (!army.spawned)
            return new() { id = army.saveId };

        var (goal, target) = army.ai.SaveAIOrderAndTarget();
        return new()
        {
            id = army.saveId,
            spawned = true,
            position = army.Position,
            rotationY = army.nav.Heading,
            units = UnitIds(army),
            aiGoal = (int)goal,
            aiTargetTown = WarSaveFormat.IsTownGoal((int)goal) ? TownId(target) : "",
            aiTargetArmy = WarSaveFormat.IsArmyGoal((int)goal) ? ArmyId(target) : "",
        };
    }

    string ArmyId(int index) => armies.ElementAtOrDefault(index)?.saveId ?? "";

    string TownId(int index) => towns.ElementAtOrDefault(index)?.saveId ?? "";

    string FactionId(int index) => factions.ElementAtOrDefault(index)?.saveId ?? "";
}
