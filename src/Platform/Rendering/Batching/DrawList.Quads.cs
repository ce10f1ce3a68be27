namespace Tarnwickfolk.Platform;

// What a drawable calls. Boxes are in the current space, which starts as that of the drawable's object.
public sealed partial class DrawList
{
    static readonly Rect WholeSprite = Rect.Between(Vector2.Zero, Vector2.One);

    Matrix4x4 toClip;

    /// <summary>Multiplies the opacity of all that is added; a group that changes it puts it back afterwards.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether sprites are added without their colours; see <see cref="BleachGroup"/>.</summary>
    internal bool IsBleaching { get; set; }

    /// <summary>The camera that is drawing.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>How many pixels one unit of the current space covers at its origin, for choosing a size of glyph.</summary>
    public float PixelsPerUnit =>
        (new Vector2(toClip.M21, toClip.M22) * viewSize).Length() / (2 * Math.Max(toClip.M44, Camera.near));

    public void SetSpace(in Matrix4x4 toWorld) => toClip = toWorld * worldToClip;

    /// <summary>Stretches a sprite over a box.</summary>
    public void Add(Sprite sprite, Rect box, Colour colour, Palette? palette = null) =>
        AddPart(sprite, WholeSprite, box, colour, palette);

    /// <summary>Stretches part of a sprite, from (0, 0) at its bottom left to (1, 1), over a box.</summary>
    public void AddPart(Sprite sprite, Rect part, Rect box, Colour colour, Palette? palette = null)
    {
        var corners = new Corners(box, toClip);
        var tint = Texel.Premultiplied(colour, Opacity);
        if (tint == 0 || corners.AreOutOfView)
            return;

        var cell = Atlas.CellOf(sprite);
        var paint = new Paint(cell.Page, cell.UvOf(part), tint, cell.WeightsOffset, (palette ?? Palette.Key).Packed);
        batcher.Add(corners, paint with { IsBleached = IsBleaching });
    }

    /// <summary>Stretches a sprite's middle over a box and keeps its borders, at that many units to an SVG unit.</summary>
    public void AddSliced(Sprite sprite, Rect box, Colour colour, Palette? palette = null, float borderScale = 1)
    {
        var low = new Vector2(sprite.Slice.Left, sprite.Slice.Bottom);
        var high = new Vector2(sprite.Slice.Right, sprite.Slice.Top);

        // Borders that do not fit shrink together.
        var scale = Vector2.MinNumber(new Vector2(borderScale), box.Size / (low + high));
        ReadOnlySpan<Vector2> edges = [box.Min, box.Min + low * scale, box.Max - high * scale, box.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (edges[column + 1].X > edges[column].X && edges[row + 1].Y > edges[row].Y)
                    AddPart(sprite, GridCell(cuts, column, row), GridCell(edges, column, row), colour, palette);
            }
        }
    }

    /// <summary>Stretches a region of a texture over a box, tinted one colour, or another at the top.</summary>
    public void Add(Texture texture, TexelRegion region, Rect box, Colour colour, Colour? top = null)
    {
        var corners = new Corners(box, toClip);
        var tint = Texel.Premultiplied(colour, Opacity);
        var topTint = top is { } other ? Texel.Premultiplied(other, Opacity) : tint;
        if ((tint | topTint) != 0 && !corners.AreOutOfView)
            batcher.Add(corners, new Paint(texture, texture.UvOf(region), tint) { TopTint = topTint });
    }

    /// <summary>Fills a box with flat colour.</summary>
    public void Fill(Rect box, Colour colour) => Add(Atlas.Disc.Page, Atlas.Disc.Middle, box, colour);

    /// <summary>Cuts what follows to the upright rectangle around a box, and returns the clip to put back afterwards.</summary>
    public Rect ClipTo(Rect box)
    {
        var outer = batcher.Clip;
        var bounds = new Corners(box, toClip).Bounds;
        batcher.Clip = Rect.Between(
            Vector2.Clamp(bounds.Min, outer.Min, outer.Max), Vector2.Clamp(bounds.Max, outer.Min, outer.Max));
        return outer;
    }

    public void RestoreClip(Rect clip) => batcher.Clip = clip;

    internal bool IsOutOfView(Rect box) => new Corners(box, toClip).AreOutOfView;

    /// <summary>Adds any four corners, cut from part of a white disc, in a colour that runs from bottom to top.</summary>
    internal void AddDiscPart(Rect part, ReadOnlySpan<Vector3> points, Colour bottom, Colour top)
    {
        var corners = new Corners(points, toClip);
        if (corners.AreOutOfView)
            return;

        var paint = new Paint(Atlas.Disc.Page, Atlas.Disc.UvOf(part), Texel.Premultiplied(bottom, Opacity));
        batcher.Add(corners, paint with { TopTint = Texel.Premultiplied(top, Opacity) });
    }

    static Rect GridCell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
}
