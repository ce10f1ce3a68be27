/*
 * Keeps the war map's log in two forms: text in the event window for the player, and short entries
 * in log for the save. Each report writes its text and then stores an entry of doer, type, target
 * and the target's faction. GetEventTexts turns the entries into numbers, and LoadEventTexts reads
 * them back and lets Retell write the text again. Battle entries hold places in the manager's
 * armies and towns, so those lists must be filled, in the same order, before a load.
 */
namespace Tarnwickfolk.Game;

public sealed partial class WarMapUIManager
{
    const int Places = WarSaveSerializer.EventCount;

    /// <summary>The last five lines, the oldest first, in fixed places of which the later ones may be free.</summary>
    readonly WarLogEntry[] log = [.. Enumerable.Repeat(WarLogEntry.Unresolved, Places)];

    public void ArmyConqueredTown(Army army, Town town, bool success)
    {
        var type = success ? WarEventType.ConqueredTown : WarEventType.BeatenByTown;
        eventTextWindow.ArmyConqueredTown(army, town, success);
        // The owner is read at this moment, so a conquest must be reported before the town changes
        // hands, as TakeUndefendedTown does; afterwards the conqueror would be stored as the
        // loser.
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
        // The doer here is a faction and not an army; Retell takes the line's colour from it.
        SaveNewEventText(new(town.faction, WarEventType.MusteredArmy, warMapManager.GetTownId(town), town.faction));
    }

    public void FactionDestroyed(int faction)
    {
        eventTextWindow.FactionDestroyed(faction);
        SaveNewEventText(new(faction, WarEventType.FactionDestroyed, 0, 0));
    }

    public int[] GetEventTexts() => WarLogEntry.ToInts(log, Places);

    public void LoadEventTexts(IReadOnlyList<int> values)
    {
        WarLogEntry.FromInts(values, Places).CopyTo(log);
        // Oldest first, as the lines were written. Retell writes to the window alone, so nothing
        // is stored a second time.
        foreach (var entry in log)
        {
            if (entry.Type > WarEventType.None)
                Retell(entry);
        }
    }

    // A full log forgets its oldest line to make room.
    void SaveNewEventText(WarLogEntry entry)
    {
        int place = Array.FindIndex(log, static line => line.IsFree);
        if (place < 0)
        {
            // With five places, entries 1 to 4 move to 0 to 3, and the new one goes into 4.
            Array.Copy(log, 1, log, 0, Places - 1);
            place = Places - 1;
        }

        log[place] = entry;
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
            // A type above None that has no case still takes up a line, with an empty text.
            default:
                eventTextWindow.SpawnEventText(EventIcon.ArmyDefeated, "", Colour.White);
                break;
        }
    }
}
