namespace Tarnwickfolk.Game;

/// <summary>One army in a war battle: which of its units are in reserve, on the field and fallen.</summary>
/// <param name="units">The army's own slots, in the order in which they enter.</param>
public sealed class WarSide(Side team, Faction faction, Faction otherFaction, int[] units)
{
    const int Intelligence = 10, Aggressiveness = 7;

    public readonly Side team = team;
    public readonly Faction faction = faction;

    readonly bool[] fallen = new bool[units.Length];
    readonly Dictionary<CharacterMaster, int> slotOf = [];

    /// <summary>The first slot that has not been taken from the reserve.</summary>
    int next;

    public bool HasReserve => NextReserve >= 0;

    /// <summary>Those on the field and those still to come.</summary>
    public int UnitsRemainingInArmy => BattleRoster.AliveCount(team) + UnitSlots.Occupied(units[next..]);

    /// <summary>How many of each of the faction's unit types fell; empty until <see cref="SaveCasualties"/>.</summary>
    public int[] Casualties { get; private set; } = [];

    public int PowerLost => Casualties.Select((count, unit) => count * faction.PowerOf(unit)).Sum();

    /// <summary>The faction's own colour; only the enemy gives way when the two would look alike.</summary>
    public ItemColor? SideColor => team == Side.Two && ItemColors.TooAlike(faction.ItemColor, otherFaction.ItemColor)
        ? ItemColors.Contrasting(otherFaction.ItemColor)
        : faction.ItemColor;

    int NextReserve => Array.FindIndex(units, next, static unit => unit >= 0);

    /// <returns>False when the reserve is empty or the field is full, and then the unit keeps its turn.</returns>
    public bool FieldNextUnit(BattleRoster roster, float x, bool midBattle)
    {
        var slot = NextReserve;
        if (slot < 0 || roster.Spawn(team, x, 0, free => DressUnit(slot, free), midBattle) is not { } fighter)
            return false;

        (slotOf[fighter], next) = (slot, slot + 1);
        return true;
    }

    /// <returns>False for a fighter who is none of its units.</returns>
    public bool RecordFall(CharacterMaster fighter)
    {
        if (!slotOf.Remove(fighter, out var slot))
            return false;

        fallen[slot] = true;
        return true;
    }

    /// <summary>Counts the fallen and empties their slots, which the map takes back.</summary>
    public void SaveCasualties()
    {
        Casualties = CountCasualties();
        for (var slot = 0; slot < units.Length; slot++)
        {
            if (fallen[slot])
                units[slot] = UnitSlots.Empty;
        }
    }

    /// <summary>How many of each of the faction's unit types have fallen so far; a type that it lacks is not counted.</summary>
    public int[] CountCasualties()
    {
        var counts = new int[faction.unitTypes.Length];
        for (var slot = 0; slot < units.Length; slot++)
        {
            if (fallen[slot] && units[slot] >= 0 && units[slot] < counts.Length)
                counts[units[slot]]++;
        }
        return counts;
    }

    void DressUnit(int slot, CharacterMaster fighter)
    {
        fighter.SetAIBehaviour(Intelligence, Aggressiveness);
        fighter.cStats.ApplyPreset(faction.unitTypes[units[slot]]);
        fighter.cStats.itemColor = SideColor;
        fighter.Dress();
    }
}
