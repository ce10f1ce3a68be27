namespace Tarnwickfolk.Platform;

/// <summary>Gives everything on and under its object one opacity.</summary>
public sealed class FadeGroup : DrawGroup
{
    [Main]
    public float opacity = 1;

    protected internal override void Draw(DrawList list)
    {
        if (opacity <= 0)
            return;

        var outer = list.Opacity;
        list.Opacity *= opacity;
        list.AddInOrder(this);
        list.Opacity = outer;
    }
}
