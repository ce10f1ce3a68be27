namespace Tarnwickfolk.Game;

/// <summary>The ten slots of an army or garrison: indices into its faction's unit types, in their order of battle.</summary>
public static class UnitSlots
{
    public const int Size = 10;
    public const int Empty = WarSaveFormat.EmptySlot;

    /// <summary>New slots that hold the first ten of the units.</summary>
    public static int[] Of(params ReadOnlySpan<int> units)
    {
        var slots = new int[Size];
        Fill(slots, units);
        return slots;
    }

    public static void Fill(int[] slots, ReadOnlySpan<int> units)
    {
        for (int i = 0; i < slots.Length; i++)
            slots[i] = i < units.Length ? units[i] : Empty;
    }

    public static int Occupied(int[] slots) => slots.Length - slots.AsSpan().Count(Empty);

    /// <summary>Moves the units to the front, in their order.</summary>
    public static void Compact(int[] slots) => Fill(slots, Array.FindAll(slots, unit => unit != Empty));

    /// <summary>Puts each recruit into the first empty slot, while there is one; tells whether any found a place.</summary>
    public static bool Add(int[] slots, int[] recruits)
    {
        int before = Occupied(slots);
        foreach (int recruit in recruits)
        {
            if (Array.IndexOf(slots, Empty) is >= 0 and var free)
                slots[free] = recruit;
        }
        return Occupied(slots) > before;
    }
}
