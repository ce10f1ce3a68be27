namespace Tarnwickfolk.Game;

public sealed partial class WarMapManager
{
    public int FactionArmyCount(int faction) =>
        Count(armies, faction, static (army, owner) => army.spawned && army.faction == owner);

    public int FactionTownCount(int faction) => Count(towns, faction, IsOwn);

    public bool FactionHasATown(int faction) => FactionTownCount(faction) > 0;

    /// <summary>The faction's slots, on the map or not.</summary>
    public Army[] FactionArmies(int faction) => Array.FindAll(armies, army => army.faction == faction);

    public Town[] GetFactionTowns(int faction) => Array.FindAll(towns, town => town.faction == faction);

    /// <summary>The indices of the faction's towns in town order; null for a faction that holds none.</summary>
    public int[]? GetFactionTownIds(int faction)
    {
        int[] ids = [.. Enumerable.Range(0, towns.Length).Where(index => IsOwn(towns[index], faction))];
        return ids.Length > 0 ? ids : null;
    }

    public Town? GetRandomFactionTown(int faction)
    {
        int toSkip = Rng.Range(0, FactionTownCount(faction));
        foreach (var town in towns)
        {
            if (IsOwn(town, faction) && toSkip-- == 0)
                return town;
        }
        return null;
    }

    /// <summary>An index past the end gives the first slot, and a negative one the last.</summary>
    public Army? GetArmyInFactionAtIndex(int faction, int index)
    {
        var slots = FactionArmies(faction);
        return slots.ElementAtOrDefault(index < 0 ? slots.Length - 1 : index) ?? slots.FirstOrDefault();
    }

    /// <summary>The next slot that is on the map, going round in a direction; with none, the slot at the index.</summary>
    public Army? GetArmyInFactionInDirectionAtIndex(int faction, int direction, int index)
    {
        var slots = FactionArmies(faction);
        if (slots.Length == 0)
            return null;

        int start = Math.Clamp(index, 0, slots.Length - 1);
        return Enumerable.Range(1, slots.Length)
            .Select(steps => slots[Maths.Wrap(start + steps * direction, slots.Length)])
            .FirstOrDefault(army => army.spawned, slots[start]);
    }

    public int GetIndexInFactionFromArmy(Army? army) => army is null ? 0 : Array.IndexOf(FactionArmies(army.faction), army);

    /// <summary>0 for what is not among the map's armies.</summary>
    public int GetArmyId(Army? army) => Math.Max(Array.IndexOf(armies, army), 0);

    /// <summary>0 for what is not among the map's towns.</summary>
    public int GetTownId(Town? town) => Math.Max(Array.IndexOf(towns, town), 0);

    /// <inheritdoc cref="GetTownId"/>
    public int GetIndexFromTown(Town? town) => GetTownId(town);

    /// <summary>The town that is this very object, as a tap on the map finds it; null for anything else.</summary>
    public Town? GetTownFromTransform(SceneObject tr) => Array.Find(towns, town => town.Object == tr);

    /// <summary>The army slot that is this very object; null for anything else.</summary>
    public Army? GetArmyFromTransform(SceneObject tr) => Array.Find(armies, army => army.Object == tr);

    public bool IsPlayerArmy(Army army) => army == warMapPlayerInput.armyControlled;

    public Town? GetClosestFactionTownToPosition(int faction, Vector3 position) => Closest(towns, faction, position, IsOwn);

    public Town? GetClosestEnemyTownFromPosition(int faction, Vector3 position) =>
        Closest(towns, faction, position, static (town, own) => town.faction != own);

    public Army? GetClosestEnemyArmyFromPosition(int faction, Vector3 position) =>
        Closest(armies, faction, position, static (army, own) => army.spawned && army.faction != own);

    static bool IsOwn(Town town, int faction) => town.faction == faction;

    // The tests are handed the faction, so that the computer's constant questions make no closure.
    static int Count<T>(T[] forces, int faction, Func<T, int, bool> counts)
    {
        int count = 0;
        foreach (var force in forces)
            count += counts(force, faction) ? 1 : 0;
        return count;
    }

    static T? Closest<T>(T[] forces, int faction, Vector3 position, Func<T, int, bool> counts) where T : Force
    {
        (T? closest, float least) = (null, float.PositiveInfinity);
        foreach (var force in forces)
        {
            if (counts(force, faction) && Vector3.DistanceSquared(force.Position, position) is var distance && distance <= least)
                (closest, least) = (force, distance);
        }
        return closest;
    }
}
