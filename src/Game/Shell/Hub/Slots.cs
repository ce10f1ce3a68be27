using System.Runtime.CompilerServices;

namespace Tarnwickfolk.Game;

/// <summary>A number for each member of an enum that counts from 0, kept in saves as a plain array.</summary>
public sealed class Slots<TSlot> where TSlot : struct, Enum
{
    readonly int[] values = new int[Enum.GetValues<TSlot>().Length];

    public ref int this[TSlot slot] => ref values[Unsafe.BitCast<TSlot, int>(slot)];

    public int[] ToArray() => [.. values];

    public void Fill(int value) => Array.Fill(values, value);

    /// <summary>Takes as many values as both sides have, each kept within the limits; other slots stay as they are.</summary>
    public void Load(int[] saved, int min = int.MinValue, int max = int.MaxValue)
    {
        for (int i = 0; i < Math.Min(values.Length, saved.Length); i++)
            values[i] = Math.Clamp(saved[i], min, max);
    }
}
