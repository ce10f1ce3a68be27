namespace Tarnwickfolk.Platform;

/// <summary>A key of a map and its value.</summary>
public readonly record struct DataEntry(DataNode Key, DataNode Value)
{
    public string Name => Key.Text;
}
