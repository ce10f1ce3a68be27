namespace Tarnwickfolk.Platform;

/// <summary>A band of the drawing order. Its rank is 0 for "Default" and grows towards the front.</summary>
public readonly record struct SortingLayer(int Rank) : IContentValue<SortingLayer>
{
    public static SortingLayer Read(DataNode node)
    {
        var names = LayerTable.Current.SortingLayers;
        return new(LayerTable.IndexIn(names, node) - Array.IndexOf(names, LayerTable.DefaultName));
    }
}
