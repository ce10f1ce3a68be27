namespace Tarnwickfolk.Platform;

/// <summary>Paints the drawables under it one over another, in the order of the hierarchy.</summary>
public sealed class LayeredGroup : DrawGroup
{
    protected internal override void Draw(DrawList list) => list.AddInOrder(this);
}
