namespace Tarnwickfolk.Game;

/// <summary>An item, or none, among a preset's options; a weight below 1 counts as 1.</summary>
public readonly record struct WeightedItem(EquipmentDefinition? item, int weight = 1)
{
    public int Chances => Math.Max(1, weight);
}
