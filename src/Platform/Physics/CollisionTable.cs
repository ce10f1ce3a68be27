/*
 * Turns the layer file's collision pairs into one bit mask per layer, looked up by layer index.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Tarnwickfolk.Platform;

/// <summary>Which layers' solid shapes stop each other; content names each pair once, in either order.</summary>
sealed class CollisionTable
{
    readonly Category[] touchedBy = new Category[LayerTable.Current.Layers.Length];

    public CollisionTable(DataNode layerFile)
    {
        foreach (var (name, others) in layerFile["collisions"]?.Entries ?? [])
        {
            var layer = Layer.Read(name);
            foreach (var other in others.Items.Select(Layer.Read))
            {
                // Both directions are set, so a pair named once, or twice, gives the same
                // symmetric masks.
                touchedBy[layer.Index] |= CategoryOf(other);
                touchedBy[other.Index] |= CategoryOf(layer);
            }
        }
    }

    /// <summary>
    /// One bit per layer: index 3 gives 8. Indexes must stay within 0 to 31, as the shift wraps at
    /// 32.
    /// </summary>
    public static Category CategoryOf(Layer layer) => (Category)(1 << layer.Index);

    public Category TouchedBy(Layer layer) => touchedBy[layer.Index];
}
