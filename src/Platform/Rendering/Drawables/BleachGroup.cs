namespace Tarnwickfolk.Platform;

/// <summary>Draws the sprites on and under its object in pale greys, which their own colour can then turn into stone.</summary>
public sealed class BleachGroup : DrawGroup
{
    protected internal override void Draw(DrawList list)
    {
        var outer = list.IsBleaching;
        list.IsBleaching = true;
        list.AddInOrder(this);
        list.IsBleaching = outer;
    }
}
