using SkiaSharp;

namespace Tarnwickfolk.Platform;

/// <summary>Rasterises glyphs in white, as they are first drawn at a size, and packs them into pages.</summary>
static class GlyphAtlas
{
    const int PageSide = 1024;
    const int MaxPages = 8;
    const int Margin = 2;

    // Sizes are rounded up to a few steps, so that a text that grows does not fill the pages.
    const float StepsPerOctave = 3;
    const float Oversampling = 1.3f;
    const int SmallestSize = 12;
    const int LargestSize = 400;

    static readonly Dictionary<(Glyph, int Size, float Outline), GlyphCell> Cells = [];
    static readonly List<PixelTexture> Pages = [];
    static readonly List<Shelf> Shelves = [];

    /// <summary>How many glyphs have been rasterised since the pages were last cleared.</summary>
    public static int CellCount => Cells.Count;

    public static int PageCount => Pages.Count;

    /// <summary>The size to rasterise at for an em that covers so many pixels of the screen.</summary>
    public static int SizeFor(float pixels)
    {
        var step = MathF.Ceiling(MathF.Log2(pixels * Oversampling) * StepsPerOctave);
        return (int)Math.Clamp(MathF.Round(MathF.Pow(2, step / StepsPerOctave)), SmallestSize, LargestSize);
    }

    /// <param name="outline">Ems by which the shape is grown on every side.</param>
    public static GlyphCell CellOf(Glyph glyph, int size, float outline)
    {
        if (!Cells.TryGetValue((glyph, size, outline), out var cell))
            Cells[(glyph, size, outline)] = cell = Rasterise(glyph, size, outline);
        return cell;
    }

    /// <summary>Starts afresh once old screens and window sizes have left too many pages. Call between frames.</summary>
    public static void Trim()
    {
        if (Pages.Count > MaxPages)
            Reset();
    }

    public static void Reset()
    {
        Pages.ForEach(page => page.Dispose());
        Pages.Clear();
        Shelves.Clear();
        Cells.Clear();
    }

    static GlyphCell Rasterise(Glyph glyph, int size, float outline)
    {
        using var path = glyph.Face.Trace(glyph.Code);
        if (path.IsEmpty)
            return default;

        path.Transform(SKMatrix.CreateScale(size, size));
        var reach = outline * size + Margin;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.TightBounds, reach, reach), outwards: true);
        if (Math.Max(bounds.Width, bounds.Height) > PageSide)
            return Rasterise(glyph, size / 2, outline);

        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(path, paint);
        if (outline > 0)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, 2 * outline * size);
            canvas.DrawPath(path, paint);
        }

        var (page, region) = Reserve(bounds.Width, bounds.Height);
        page.Write(region, bitmap.GetPixelSpan());
        var box = Rect.Between(new Vector2(bounds.Left, -bounds.Bottom) / size, new Vector2(bounds.Right, -bounds.Top) / size);
        return new GlyphCell(page, region, box);
    }

    static (PixelTexture, TexelRegion) Reserve(int width, int height)
    {
        var shelfHeight = TexturePatch.Align(height);
        var shelf = Shelves.Find(shelf => shelf.Height == shelfHeight && shelf.Used + width <= PageSide) ?? AddShelf(shelfHeight);
        var region = new TexelRegion(shelf.Used, shelf.Top, width, height);
        shelf.Used += width;
        return (shelf.Page, region);
    }

    static Shelf AddShelf(int height)
    {
        var top = Shelves is [.., var last] ? last.Top + last.Height : PageSide;
        if (top + height > PageSide)
        {
            Pages.Add(new PixelTexture(PageSide, PageSide));
            top = 0;
        }

        Shelves.Add(new Shelf(Pages[^1], top, height));
        return Shelves[^1];
    }

    sealed record Shelf(PixelTexture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
