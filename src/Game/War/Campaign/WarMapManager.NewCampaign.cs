/*
 * Founds a campaign when there is no usable save. OnFirstFrame first calls
 * SetupFactionsForNewGame, then builds the army slots and faction AIs from the factions it set,
 * and only then calls StartNewGame. That gives out the towns, places armies at them, hands the
 * player an army and writes the first save. Towns and factions are passed about as indices into
 * the shared arrays, so neither array may be reordered on the way.
 */
namespace Tarnwickfolk.Game;

public sealed partial class WarMapManager
{
    void SetupFactionsForNewGame()
    {
        var scenario = Factions.Scenario;
        // The player's choice is an index into the old faction list, so its definition must be
        // read before SetFactions replaces that list. A choice that the scenario lacks gives way
        // to its first playable faction, and the index is looked up afresh in the new list.
        var chosen = Factions.factions.ElementAtOrDefault(PlayerFaction)?.definition;
        var players = (scenario.GetSetup(chosen) ?? scenario.factions.Find(setup => setup.playable))?.faction;
        Factions.SetFactions(StartingForces.DrawFactions(scenario, Factions.Variety, players));
        WarGameManager.Instance.playerFaction = Math.Max(Factions.IndexOf(players), 0);
    }

    void StartNewGame()
    {
        var (scenario, variety) = (Factions.Scenario, Factions.Variety);
        // CanSave refuses while this flag is set, so a flag left over from an earlier battle would
        // block the saves on quitting.
        WarGameManager.Instance.battleIsActive = false;
        dawn?.Invoke(day);
        // Towns need their owners first, because PlaceStartingArmies looks for a home among the
        // faction's own towns.
        GarrisonTowns(scenario, variety);
        PlaceStartingArmies(scenario, variety);
        foreach (var faction in Factions.factions.Where(faction => !faction.neutral))
            faction.power = scenario.GetSetup(faction.definition)?.startingPower ?? 0;
        if (FactionArmyCount(PlayerFaction) == 0)
            SpawnFallbackArmy(Player);

        UpdatePlayerHUD();
        // Command is taken before the save, which records the index of the army that the player
        // controls.
        TakeCommand(GetArmyInFactionAtIndex(PlayerFaction, 0));
        SaveGame();
        warMapUIManager.IntroMenu();
    }

    void GarrisonTowns(WarScenarioDefinition scenario, WarScenarioDefinition.Variety variety)
    {
        var owners = variety.randomStartPositions ? RandomTownOwners(scenario, variety) : SetTownOwners(scenario);
        foreach (var (town, owner) in towns.Zip(owners))
        {
            // A town that the scenario does not list gets an empty garrison.
            var picks = scenario.GetTown(town.saveId)?.garrison ?? [];
            town.SetupTown(owner, StartingForces.ResolveUnits(Factions.factions[owner], picks, variety.strengthVariation, false));
        }
    }

    void PlaceStartingArmies(WarScenarioDefinition scenario, WarScenarioDefinition.Variety variety)
    {
        foreach (var setup in scenario.armies)
        {
            // This passes over factions that were not drawn for this campaign as well as neutral
            // ones.
            if (Factions.factions.ElementAtOrDefault(Factions.IndexOf(setup.faction)) is not { neutral: false } faction)
                continue;

            var own = GetFactionTowns(faction.index);
            // Random starts deal a faction's armies round its towns by the number already placed:
            // with three towns, counts 0, 1, 2 and 3 give towns 0, 1, 2 and 0. The length test
            // keeps the remainder from dividing by zero. Fixed starts look for the named town
            // among all towns, whoever owns it, and otherwise pick one of the faction's own.
            var home = variety.randomStartPositions && own.Length > 0
                ? own[FactionArmyCount(faction.index) % own.Length]
                : Array.Find(variety.randomStartPositions ? own : towns, town => town.saveId == setup.town) ?? own.PickOne();
            if (home is null)
                continue;

            var units = StartingForces.ResolveUnits(faction, setup.units, variety.strengthVariation, keepOne: true);
            SpawnArmy(faction.index, home.Position + setup.offset, units);
        }
    }

    /// <summary>The owner that the scenario gives each town.</summary>
    int[] SetTownOwners(WarScenarioDefinition scenario) => Array.ConvertAll(towns, town =>
        Factions.IndexOf(scenario.GetTown(town.saveId)?.owner) is not Faction.None and var owner ? owner : FallbackOwner());

    int FallbackOwner() => Math.Max(Factions.NeutralFaction, 0);

    int[] RandomTownOwners(WarScenarioDefinition scenario, WarScenarioDefinition.Variety variety)
    {
        // FindAll makes a new array, so the shuffle leaves the faction indices alone.
        var order = Array.FindAll(Factions.factions, faction => !faction.neutral);
        Rng.Shuffle(order);
        var quotas = Array.ConvertAll(order, faction => variety.townsPerFaction > 0
            ? variety.townsPerFaction
            : scenario.towns.Count(setup => setup.owner == faction.definition));

        // The draw may leave towns over, and each still needs an owner: the neutral faction, or
        // without one the scenario's own choice.
        var owners = Factions.NeutralFaction == Faction.None
            ? SetTownOwners(scenario)
            : Array.ConvertAll(towns, _ => Factions.NeutralFaction);
        // Quotas, territories and factions match by position in the shuffled order; a territory
        // lists indices into towns.
        foreach (var (faction, territory) in order.Zip(Territories.Draw(Array.ConvertAll(towns, town => town.Position), quotas)))
            territory.ForEach(town => owners[town] = faction.index);
        return owners;
    }
}
