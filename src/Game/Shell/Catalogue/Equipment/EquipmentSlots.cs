namespace Tarnwickfolk.Game;

/// <summary>The seven slots as a list, and the choice among things that come one to a slot.</summary>
public static class EquipmentSlots
{
    public static readonly IReadOnlyList<EquipmentSlot> All = Enum.GetValues<EquipmentSlot>();

    /// <summary>The argument that stands for the slot, given one for each in the enum's order.</summary>
    public static T? Choose<T>(this EquipmentSlot slot, params ReadOnlySpan<T> bySlot) =>
        (uint)slot < bySlot.Length ? bySlot[(int)slot] : default;
}
