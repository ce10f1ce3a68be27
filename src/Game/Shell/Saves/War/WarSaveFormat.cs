namespace Tarnwickfolk.Game;

/// <summary>Turns the war map's indices into the ids that its save holds, and back.</summary>
/// <remarks>A lookup answers null or "" for an unknown index, and a negative number for an unknown id.</remarks>
public static class WarSaveFormat
{
    public const int EmptySlot = -1;

    const int RecruitGoal = 1, GuardGoal = 2, AttackGoal = 3, ConquerGoal = 4;

    public static string[] UnitsToIds(int[] units, Func<int, string?> unitId) =>
        Array.ConvertAll(units, unit => unit < 0 ? "" : unitId(unit) ?? "");

    /// <summary>Fills every slot of <paramref name="units"/>, emptying those for which there is no id.</summary>
    public static void UnitsFromIds(string[]? ids, int[] units, Func<string, int> unitIndex)
    {
        for (int i = 0; i < units.Length; i++)
            units[i] = ids?.ElementAtOrDefault(i) is { Length: > 0 } id ? unitIndex(id) : EmptySlot;
    }

    public static bool IsTownGoal(int goal) => goal is RecruitGoal or GuardGoal or ConquerGoal;

    public static bool IsArmyGoal(int goal) => goal is AttackGoal;

    public static WarEventSave EventFromInts(
        WarLogEntry entry, Func<int, string?> army, Func<int, string?> town, Func<int, string?> faction)
    {
        if (entry.Type <= WarEventType.None)
            return new() { type = entry.Type };

        return new()
        {
            type = entry.Type,
            doer = DoerLookup(entry.Type, army, faction)(entry.Doer) ?? "",
            target = TargetLookup(entry.Type, army, town)?.Invoke(entry.Target) ?? "",
            targetFaction = entry.TargetFaction < 0 ? "" : faction(entry.TargetFaction) ?? "",
        };
    }

    /// <summary>Gives <see cref="WarLogEntry.Unresolved"/> when anyone whom the line's text names is missing.</summary>
    public static WarLogEntry EventToInts(
        WarEventSave? saved, Func<string, int> army, Func<string, int> town, Func<string, int> faction)
    {
        if (saved is not { type: >= WarEventType.ConqueredTown and <= WarEventType.FactionDestroyed })
            return WarLogEntry.Unresolved;

        int doer = DoerLookup(saved.type, army, faction)(saved.doer);
        int? target = TargetLookup(saved.type, army, town)?.Invoke(saved.target);
        int targetFaction = saved.targetFaction == "" ? WarLogEntry.Nobody : faction(saved.targetFaction);

        bool isMissingAnyone = doer < 0 || target < 0 || (saved.type == WarEventType.BeatenByTown && targetFaction < 0);
        return isMissingAnyone ? WarLogEntry.Unresolved : new(doer, saved.type, target ?? WarLogEntry.Nobody, targetFaction);
    }

    static T DoerLookup<T>(WarEventType type, T army, T faction) => type < WarEventType.MusteredArmy ? army : faction;

    static T? TargetLookup<T>(WarEventType type, T army, T town) where T : class => type switch
    {
        WarEventType.ConqueredTown or WarEventType.BeatenByTown or WarEventType.MusteredArmy => town,
        WarEventType.DefeatedArmy or WarEventType.BeatenByArmy => army,
        _ => null,
    };
}
