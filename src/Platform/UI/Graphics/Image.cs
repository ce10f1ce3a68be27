namespace Tarnwickfolk.Platform;

/// <summary>Fills its object's box with a sprite, a texture or, with neither, a flat colour.</summary>
public sealed class Image : Graphic
{
    [Main]
    public Sprite? sprite;
    public Palette? palette;

    /// <summary>The fraction of the box, from its left, that is drawn. A sliced sprite keeps both its ends.</summary>
    public float fill = 1;

    /// <summary>Fits the sprite inside the box instead of stretching it.</summary>
    public bool keepAspect;

    /// <summary>Repeats the sprite from the box's bottom left instead of stretching it.</summary>
    public bool tiled;

    /// <summary>Units of the box to one of the sprite, for sliced borders and for tiles.</summary>
    public float borderScale = 1;

    /// <summary>Keeps taps from whatever lies behind it.</summary>
    public bool blocksPointers;

    /// <summary>Shown in place of the sprite.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Picks the sprite's variant, while it is the face of a control.</summary>
    internal ControlState State { get; set; }

    /// <summary>Whether a control's look treats it as the icon rather than the face.</summary>
    internal bool IsIcon { get; set; }

    protected internal override void Draw(DrawList list)
    {
        var paint = Look == null ? colour : colour * (IsIcon ? Look.iconTint : Look.tint);
        var offset = IsIcon && Look != null ? Look.offset : Vector2.Zero;
        var box = new Rect(Object.Box.Min + offset, Object.Box.Size);
        if (Texture != null)
            list.Add(Texture, Texture.Whole, box, paint);
        else if (sprite == null)
            list.Fill(Filled(box), paint);
        else
            DrawSprite(list, SpriteVariants.Of(sprite, State), keepAspect ? Fitted(box, sprite.Size) : box, paint);
    }

    static Rect Fitted(Rect box, Vector2 shape)
    {
        var half = shape * Math.Min(box.Width / shape.X, box.Height / shape.Y) / 2;
        return Rect.Between(box.Centre - half, box.Centre + half);
    }

    void DrawSprite(DrawList list, Sprite shown, Rect box, Colour paint)
    {
        if (tiled)
            DrawTiles(list, shown, Filled(box), paint);
        else if (shown.Slice.IsEmpty)
            list.AddPart(shown, Filled(Rect.Between(Vector2.Zero, Vector2.One)), Filled(box), paint, palette);
        else
            list.AddSliced(shown, Filled(box), paint, palette, borderScale);
    }

    void DrawTiles(DrawList list, Sprite shown, Rect box, Colour paint)
    {
        var tile = Vector2.Max(shown.Size * borderScale, Vector2.One);
        for (var corner = box.Min; corner.Y < box.Max.Y; corner.Y += tile.Y)
        {
            for (corner.X = box.Min.X; corner.X < box.Max.X; corner.X += tile.X)
            {
                var end = Vector2.Min(corner + tile, box.Max);
                list.AddPart(shown, Rect.Between(Vector2.Zero, (end - corner) / tile), Rect.Between(corner, end), paint, palette);
            }
        }
    }

    Rect Filled(Rect box) => box with { Width = box.Width * Maths.Clamp01(fill) };
}
