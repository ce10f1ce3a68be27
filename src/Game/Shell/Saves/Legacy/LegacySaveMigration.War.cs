/*
 * Rebuilds a WarSave from five delimited preference texts. MigrateWar fetches them and passes them
 * to ParseWar, which splits them and has ParseArmy, ParseTown and ParseEvents read the pieces. The
 * saved numbers and places in a text are positions that the LegacyIdTable turns into ids. A
 * malformed army or town throws a FormatException, which MigrateWar logs and turns into null, so
 * one bad entry gives up the whole campaign.
 */
namespace Tarnwickfolk.Game;

public static partial class LegacySaveMigration
{
    const string WarInfoKey = "wggi", WarBattleKey = "wgb", ArmiesKey = "wga";
    const string TownsKey = "wgt", FactionsKey = "wgf", EventsKey = "wge";

    const float TimerUnitsPerSecond = 100;
    /// <summary>
    /// Stored rotations are divided by this to give degrees, so a saved 99 becomes about 360.
    /// </summary>
    const float RotationUnitsPerDegree = 0.275f;
    const int NumbersPerEvent = 4;

    /// <summary>
    /// DeleteLegacyProgressKeys walks this list, so it also names WarBattleKey, whose text the
    /// conversion doesn't read.
    /// </summary>
    static readonly string[] WarKeys = [WarInfoKey, WarBattleKey, ArmiesKey, TownsKey, FactionsKey, EventsKey];

    public static bool HasLegacyWar() => Preferences.Has(WarInfoKey);

    public static WarSave? MigrateWar(LegacyIdTable table)
    {
        try
        {
            return ParseWar(
                Preferences.GetString(WarInfoKey),
                Preferences.GetString(ArmiesKey),
                Preferences.GetString(TownsKey),
                Preferences.GetString(FactionsKey),
                Preferences.GetString(EventsKey),
                table);
        }
        catch (FormatException failure)
        {
            Log.Warning($"Save: old War campaign couldn't be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>Null when the player's faction is unknown; throws <see cref="FormatException"/> for a bad army or town.</summary>
    public static WarSave? ParseWar(string info, string armies, string towns, string factions, string events, LegacyIdTable table)
    {
        // The pattern needs at least five integers, and a single unreadable field makes ParseInts
        // return null, which fails it too. An empty id from the table means an unknown faction.
        if (ParseInts(info) is not [var player, var day, var dayTimer, var incomeTimer, var controlledArmy, ..]
            || table.GetFactionId(player) == "")
        {
            return null;
        }

        int[] powers = ParseInts(factions, '*') ?? [];
        // An entry's place in the text is its only identity, so Take drops those beyond the table.
        // Zip stops at the shorter side, so unreadable powers give an empty faction list instead
        // of failing the campaign.
        return new()
        {
            playerFaction = table.GetFactionId(player),
            day = day,
            dayTimer = dayTimer / TimerUnitsPerSecond,
            powerGainTimer = incomeTimer / TimerUnitsPerSecond,
            controlledArmy = controlledArmy,
            armies = [.. armies.Split('*').Take(table.armies.Length).Select((text, i) => ParseArmy(text, i, table))],
            towns = [.. towns.Split('*').Take(table.towns.Length).Select((text, i) => ParseTown(text, i, table))],
            factions = [.. table.factions.Zip(powers, (id, power) => new WarFactionSave { id = id, power = power })],
            events = [.. ParseEvents(events, table)],
        };
    }

    static WarArmySave ParseArmy(string text, int position, LegacyIdTable table)
    {
        string[] fields = text.Split('|');
        // Without a leading 1 the army keeps just its id and the defaults, and its other fields go
        // unchecked.
        if (fields[0] != "1")
            return new() { id = table.GetArmyId(position) };

        // The last test keeps the armyFactions lookup below within its array.
        if (fields is not [_, var place, var turn, var unitList, var aim, ..]
            || ParseInts(place) is not [var x, var y, var z, ..]
            || ParseInts(turn) is not [var rotation]
            || ParseInts(unitList) is not { } units
            || ParseInts(aim) is not [var goal, var target, ..]
            || position >= table.armyFactions.Length)
        {
            throw new FormatException($"army {position} reads \"{text}\"");
        }

        // A unit number is looked up within the army's faction. The goal decides whether the
        // single target number is a town or an army.
        return new()
        {
            id = table.GetArmyId(position),
            spawned = true,
            position = new(x, y, z),
            rotationY = rotation / RotationUnitsPerDegree,
            units = WarSaveFormat.UnitsToIds(units, unit => table.GetWarUnitId(table.armyFactions[position], unit)),
            aiGoal = goal,
            aiTargetTown = WarSaveFormat.IsTownGoal(goal) ? table.GetTownId(target) : "",
            aiTargetArmy = WarSaveFormat.IsArmyGoal(goal) ? table.GetArmyId(target) : "",
        };
    }

    static WarTownSave ParseTown(string text, int position, LegacyIdTable table)
    {
        if (text.Split('|') is not [var owner, var garrison, ..]
            || ParseInts(owner) is not [var faction]
            || ParseInts(garrison) is not { } units)
        {
            throw new FormatException($"town {position} reads \"{text}\"");
        }

        return new()
        {
            id = table.GetTownId(position),
            faction = table.GetFactionId(faction),
            units = WarSaveFormat.UnitsToIds(units, unit => table.GetWarUnitId(faction, unit)),
        };
    }

    static IEnumerable<WarEventSave> ParseEvents(string text, LegacyIdTable table)
    {
        // Ten numbers give two events; the leftover two fail the pattern below and are dropped.
        // Unreadable text gives no events.
        foreach (int[] numbers in (ParseInts(text) ?? []).Chunk(NumbersPerEvent))
        {
            if (numbers is [var doer, var type, var target, var targetFaction])
            {
                var entry = new WarLogEntry(doer, (WarEventType)type, target, targetFaction);
                yield return WarSaveFormat.EventFromInts(entry, table.GetArmyId, table.GetTownId, table.GetFactionId);
            }
        }
    }
}
