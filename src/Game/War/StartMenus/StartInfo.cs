using static Tarnwickfolk.Game.WarScenarioDefinition;

namespace Tarnwickfolk.Game;

/// <summary>What a faction would begin a scenario with; its power counts the treasury, the garrisons and the armies.</summary>
/// <param name="approximate">Whether a random set-up makes estimates of the figures.</param>
public readonly record struct StartInfo(int power, int armies, int armyLimit, int towns, int totalTowns, bool approximate)
{
    public static StartInfo GetStartInfo(WarScenarioDefinition scenario, WarFactionDefinition definition, Variety variety)
    {
        var faction = new Faction(definition, 0, neutral: false);
        var own = scenario.towns.FindAll(town => town.owner == definition);
        var hosts = scenario.armies.FindAll(army => army.faction == definition);
        int total = scenario.towns.Count;
        int towns = variety is { randomStartPositions: true, townsPerFaction: > 0 } ? variety.townsPerFaction : own.Count;
        int garrisons = variety.randomStartPositions && total > 0
            ? Maths.Round((float)scenario.towns.Sum(town => PicksPower(faction, town.garrison)) / total * towns)
            : own.Sum(town => PicksPower(faction, town.garrison));

        int treasury = scenario.GetSetup(definition)?.startingPower ?? 0;
        int power = treasury + garrisons + hosts.Sum(army => PicksPower(faction, army.units));
        int armyLimit = WarMapManager.GetArmyLimit(faction, towns);
        return new(power, Math.Min(hosts.Count, faction.MaxArmies), armyLimit, towns, total, variety.ChangesAnything);
    }

    /// <summary>The power of the first ten units picked; every pick is of one unit at least.</summary>
    public static int PicksPower(Faction faction, List<UnitPick> picks) => picks
        .SelectMany(pick => Enumerable.Repeat(faction.ResolvePick(pick), Math.Max(pick.count, 1)))
        .Take(UnitSlots.Size)
        .Sum(faction.PowerOf);
}
