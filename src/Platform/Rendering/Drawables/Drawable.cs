namespace Tarnwickfolk.Platform;

/// <summary>The base of everything that cameras draw: by sorting layer, then order, then from far to near.</summary>
public abstract class Drawable : Component
{
    public SortingLayer sortingLayer;
    public int order;

    /// <summary>Adds its quads, in its object's space.</summary>
    protected internal abstract void Draw(DrawList list);
}
