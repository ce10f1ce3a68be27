namespace Tarnwickfolk.Platform;

/// <summary>A kind of object that cameras and casts can choose to see; the default is the first in layers.yaml.</summary>
public readonly record struct Layer(int Index) : IContentValue<Layer>
{
    public static Layer Read(DataNode node) => new(LayerTable.IndexIn(LayerTable.Current.Layers, node));
}
