/*
 * Keeps one bit for each layer index, so layer 3 is the bit 8 and sets join with a bitwise or.
 */
namespace Tarnwickfolk.Platform;

/// <summary>A set of layers; content gives one name, a list of names or "all".</summary>
public readonly record struct LayerMask(uint Bits) : IContentValue<LayerMask>
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(uint.MaxValue);

    /// <summary>
    /// The index must be 0 to 31, as a uint has 32 bits.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;

    /// <summary>
    /// An empty list gives None; within a list, "all" is looked up as a layer name.
    /// </summary>
    public static LayerMask Read(DataNode node) => node switch
    {
        { IsList: true } => node.Items.Aggregate(None, (mask, name) => mask | Layer.Read(name)),
        { Text: "all" } => All,
        _ => Layer.Read(node),
    };
}
