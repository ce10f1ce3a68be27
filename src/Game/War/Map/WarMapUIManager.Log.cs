namespace Tarnwickfolk.Game;

public sealed partial class WarMapUIManager
{
    readonly List<WarLogEntry> log = [];

    public void ArmyConqueredTown(Army army, Town town, bool success)
    {
        var type = success ? WarEventType.ConqueredTown : WarEventType.BeatenByTown;
        eventTextWindow.ArmyConqueredTown(army, town, success);
        SaveNewEventText(new(warMapManager.GetArmyId(army), type, warMapManager.GetTownId(town), town.faction));
    }

    public void ArmyAttackedArmy(Army attacker, Army defender, bool success)
    {
        var type = success ? WarEventType.DefeatedArmy : WarEventType.BeatenByArmy;
        eventTextWindow.ArmyAttackedArmy(attacker, defender, success);
        SaveNewEventText(new(warMapManager.GetArmyId(attacker), type, warMapManager.GetArmyId(defender), defender.faction));
    }

    public void ArmyCreatedInTown(Town town)
    {
        eventTextWindow.ArmyCreatedInTown(town);
        SaveNewEventText(new(town.faction, WarEventType.MusteredArmy, warMapManager.GetTownId(town), town.faction));
    }

    public void FactionDestroyed(int faction)
    {
        eventTextWindow.FactionDestroyed(faction);
        SaveNewEventText(new(faction, WarEventType.FactionDestroyed, 0, 0));
    }

    public IReadOnlyList<WarLogEntry> GetEventTexts() => [.. log];

    public void LoadEventTexts(IReadOnlyList<WarLogEntry> entries)
    {
        foreach (var entry in entries)
        {
            Retell(entry);
            SaveNewEventText(entry);
        }
    }

    void SaveNewEventText(WarLogEntry entry)
    {
        if (log.Count == WarSaveSerializer.EventCount)
            log.RemoveAt(0);
        log.Add(entry);
    }

    // A town may have changed hands since, so its lines take the colour of the faction that held it then.
    void Retell(WarLogEntry entry)
    {
        var (armies, towns, factions) = (warMapManager.armies, warMapManager.towns, warMapManager.Factions);
        var (doer, type, target, targetFaction) = entry;
        switch (type)
        {
            case WarEventType.ConqueredTown:
                eventTextWindow.ArmyConqueredTown(armies[doer], towns[target], success: true);
                break;
            case WarEventType.BeatenByTown:
                string held = EventTextWindow.GarrisonDefeatedArmyText(towns[target], armies[doer]);
                eventTextWindow.SpawnEventText(EventIcon.TownHeld, held, factions.GetFactionColor(targetFaction));
                break;
            case WarEventType.DefeatedArmy or WarEventType.BeatenByArmy:
                eventTextWindow.ArmyAttackedArmy(armies[doer], armies[target], type == WarEventType.DefeatedArmy);
                break;
            case WarEventType.MusteredArmy:
                string mustered = EventTextWindow.ArmyCreatedInTownText(towns[target]);
                eventTextWindow.SpawnEventText(EventIcon.ArmyMustered, mustered, factions.GetFactionColor(doer));
                break;
            case WarEventType.FactionDestroyed:
                eventTextWindow.FactionDestroyed(doer);
                break;
        }
    }
}
