namespace Tarnwickfolk.Platform;

/// <summary>Cuts everything under its object to the object's box, for the eye and for pointers.</summary>
public sealed class ClipGroup : DrawGroup
{
    protected internal override void Draw(DrawList list)
    {
        var outer = list.ClipTo(Object.Box);
        list.AddInOrder(this);
        list.RestoreClip(outer);
    }
}
