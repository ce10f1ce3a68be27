namespace Tarnwickfolk.Platform;

/// <summary>Sorts the drawables under it among themselves, so that nothing else comes between them.</summary>
public sealed class SortingGroup : DrawGroup
{
    protected internal override void Draw(DrawList list) => list.AddSorted(this);
}
