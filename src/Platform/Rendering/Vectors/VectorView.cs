namespace Tarnwickfolk.Platform;

/// <summary>Shows a sprite of flat polygons as triangles, so that it is sharp at any size and needs no texels.</summary>
public sealed class VectorView : Drawable, ICheckedComponent
{
    [Main]
    public required Sprite sprite;

    Mesh Mesh => field ??= Mesh.Of(sprite);

    public IEnumerable<string> Problems()
    {
        try
        {
            _ = Mesh;
            return [];
        }
        catch (ContentException error)
        {
            return [error.Message];
        }
    }

    protected internal override void Draw(DrawList list) => Mesh.Draw(list);
}
