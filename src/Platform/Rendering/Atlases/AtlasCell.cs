namespace Tarnwickfolk.Platform;

/// <summary>A picture's place on an atlas page. A recolourable one has its shades' weights in a second panel beside it.</summary>
sealed class AtlasCell
{
    /// <summary>The picture's edge is repeated this far outwards, so that no mipmap bleeds and tiles show no seam.</summary>
    public const int Gutter = TexturePatch.Alignment;

    readonly Rect uv;

    public AtlasCell(Atlas atlas, int width, int height, bool recolours)
    {
        Atlas = atlas;
        PanelWidth = TexturePatch.Align(width + 2 * Gutter);
        (Page, Region) = atlas.Reserve(recolours ? 2 * PanelWidth : PanelWidth, TexturePatch.Align(height + 2 * Gutter));
        Picture = new TexelRegion(Region.X + Gutter, Region.Y + Gutter, width, height);
        WeightsOffset = recolours ? (float)PanelWidth / AtlasPage.Side : 0;
        uv = Page.UvOf(Picture);
    }

    public Atlas Atlas { get; }

    public AtlasPage Page { get; }

    /// <summary>All that the cell takes up, gutters included.</summary>
    public TexelRegion Region { get; }

    public TexelRegion Picture { get; }

    public TexelRegion Middle => new(Picture.X + Picture.Width / 2, Picture.Y + Picture.Height / 2, 0, 0);

    public int PanelWidth { get; }

    /// <summary>How far right of the picture its weights lie, in texture coordinates; 0 without any.</summary>
    public float WeightsOffset { get; }

    /// <summary>Paints the texels on whichever thread asks first; null once the renderer has them.</summary>
    public Lazy<TexturePatch>? Painting { get; set; }

    /// <summary>Whether a frame has shown it, and so cannot be drawn without it.</summary>
    public bool IsWanted { get; set; }

    public Rect UvOf(Rect part) => Rect.Between(uv.Min + uv.Size * part.Min, uv.Min + uv.Size * part.Max);

    /// <summary>Lays out the picture, and the weights if there are any, with their gutters.</summary>
    public TexturePatch Patch(ReadOnlySpan<uint> picture, ReadOnlySpan<uint> weights)
    {
        var patch = new TexturePatch(Page, Region);
        Spread(picture, patch, 0);
        if (!weights.IsEmpty)
            Spread(weights, patch, PanelWidth);

        patch.BuildSmallerLevels();
        return patch;
    }

    void Spread(ReadOnlySpan<uint> texels, TexturePatch patch, int left)
    {
        for (var y = 0; y < Region.Height; y++)
        {
            var source = texels.Slice(Math.Clamp(y - Gutter, 0, Picture.Height - 1) * Picture.Width, Picture.Width);
            var row = patch.Row(y).Slice(left, PanelWidth);
            row[..Gutter].Fill(source[0]);
            source.CopyTo(row[Gutter..]);
            row[(Gutter + Picture.Width)..].Fill(source[^1]);
        }
    }
}
