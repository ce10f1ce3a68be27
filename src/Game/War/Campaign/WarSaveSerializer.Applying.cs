/*
 * Writes a save back onto towns, armies and factions that already exist. Ids are turned into
 * indices of the present arrays, and a failed search gives -1, which the callers treat as absent.
 * Records that match nothing are skipped, so an older save still loads as far as it fits.
 * WarMapManager.RestoreMap calls the Apply methods after giving the towns their default owners.
 */
namespace Tarnwickfolk.Game;

public sealed partial class WarSaveSerializer
{
    /// <summary>A town whose saved owner is not in play keeps the one that it has.</summary>
    public void ApplyTowns(WarSave save)
    {
        foreach (var record in save.towns)
        {
            if (towns.ElementAtOrDefault(TownIndex(record.id)) is not { } town)
            {
                Log.Warning($"War save: unknown town {record.id}");
                continue;
            }

            // The owner is set before the units, because ApplyUnits looks up unit ids among the
            // types of the force's faction.
            if (FactionIndex(factions, record.faction) is not Faction.None and var owner)
                town.SetTownFaction(owner);
            ApplyUnits(record.units, town);
            town.UpdateUnitCountText();
        }
    }

    /// <summary>An army of which no unit is left stays off the map, since it could not fight a battle.</summary>
    public void ApplyArmies(WarSave save)
    {
        foreach (var record in save.armies.Where(record => record.spawned))
        {
            if (armies.ElementAtOrDefault(ArmyIndex(record.id)) is not { } army)
            {
                Log.Warning($"War save: unknown army {record.id}");
                continue;
            }

            // Units go in before the army is put on the map, as unknown ids may leave it with
            // none.
            ApplyUnits(record.units, army);
            if (army.GetUnitCount() == 0)
                continue;

            army.PutOnMap(record.position);
            army.nav.Heading = record.rotationY;
            // The order is only stored here. ArmyAI carries it out in its next step, when the
            // other armies have been restored too.
            army.ai.LoadAIOrderAndTarget(OrderOf(record));
        }
    }

    public void ApplyFactions(WarSave save)
    {
        // A record of a faction not in play is ignored, and a faction without a record keeps its
        // power.
        foreach (var record in save.factions)
            factions.ElementAtOrDefault(FactionIndex(factions, record.id))?.power = record.power;
    }

    /// <summary>The first lines of the saved log that still name only what is in the campaign.</summary>
    public WarLogEntry[] GetEventTexts(WarSave save) =>
    [
        .. save.events.Select(saved => WarSaveFormat.EventToInts(saved, ArmyIndex, TownIndex, id => FactionIndex(factions, id)))
            .Where(entry => entry.Type > WarEventType.None)
            .Take(EventCount),
    ];

    /// <summary>
    /// The -1 of a failed search is what callers test for as Faction.None.
    /// </summary>
    static int FactionIndex(Faction[] factions, string id) => Array.FindIndex(factions, faction => faction.saveId == id);

    static void ApplyUnits(string[] ids, Force force) =>
        WarSaveFormat.UnitsFromIds(ids, force.units, id => UnitIndex(force.Faction, id));

    static int UnitIndex(Faction faction, string id)
    {
        int unit = Array.FindIndex(faction.unitTypes, type => type.id == id);
        // A failed search gives the value of an empty slot, so an unknown unit is logged and
        // leaves its slot empty.
        if (unit == UnitSlots.Empty)
            Log.Warning($"War save: unknown unit {id} for {faction.name}");
        return unit;
    }

    ArmyOrder OrderOf(WarArmySave record)
    {
        // The goal decides which id counts. An attack on an army whose id is not found gives -1
        // and becomes a wait, which matters because ArmyAI indexes the map's arrays with the
        // target unchecked.
        int target = WarSaveFormat.IsTownGoal(record.aiGoal) ? TownIndex(record.aiTargetTown)
            : WarSaveFormat.IsArmyGoal(record.aiGoal) ? ArmyIndex(record.aiTargetArmy)
            : -1;
        return target < 0 ? new(ArmyAI.Goal.Wait) : new((ArmyAI.Goal)record.aiGoal, target);
    }

    /// <summary>
    /// Finds slots whether or not their army is on the map.
    /// </summary>
    int ArmyIndex(string id) => Array.FindIndex(armies, army => army.saveId == id);

    int TownIndex(string id) => Array.FindIndex(towns, town => town.saveId == id);
}
