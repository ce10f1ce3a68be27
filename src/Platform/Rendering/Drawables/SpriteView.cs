namespace Tarnwickfolk.Platform;

/// <summary>Shows a sprite with its pivot at the object.</summary>
public sealed class SpriteView : Drawable
{
    [Main]
    public Sprite? sprite;
    public Colour colour = Colour.White;
    public bool flipX;
    public Palette? palette;

    /// <summary>How many copies lie edge to edge across and up, centred on where one alone would be.</summary>
    public Vector2 tiles = Vector2.One;

    protected internal override void Draw(DrawList list)
    {
        if (sprite == null)
            return;

        if (flipX)
            list.SetSpace(Matrix4x4.CreateScale(-1, 1, 1) * Object.WorldMatrix);

        var size = sprite.Bounds.Size;
        var start = sprite.Bounds.Min - size * (tiles - Vector2.One) / 2;
        for (var tile = Vector2.Zero; tile.Y < tiles.Y; tile.Y++)
        {
            for (tile.X = 0; tile.X < tiles.X; tile.X++)
                list.Add(sprite, Rect.Between(start + size * tile, start + size * (tile + Vector2.One)), colour, palette);
        }
    }
}
