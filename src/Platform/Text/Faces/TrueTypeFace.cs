using HarfBuzzSharp;
using SkiaSharp;

namespace Tarnwickfolk.Platform;

/// <summary>A face read from a TrueType or OpenType file.</summary>
sealed class TrueTypeFace : Face
{
    const int Em = 2048;

    // Each character keeps a glyph of its own, so only kerning may act on a pair.
    static readonly Feature[] PlainGlyphs = [Feature.Parse("-liga"), Feature.Parse("-calt"), Feature.Parse("-clig")];

    readonly SKFont shapes;
    readonly HarfBuzzSharp.Font shaper;
    readonly HarfBuzzSharp.Buffer pair = new();

    // The shaper reads this memory for as long as it lives.
    readonly SKData file;

    TrueTypeFace(SKData file, SKTypeface typeface, int index)
    {
        this.file = file;
        shapes = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        shaper = new HarfBuzzSharp.Font(new HarfBuzzSharp.Face(new Blob(file.Data, (int)file.Size, MemoryMode.ReadOnly), index));
        shaper.SetScale(Em, Em);
        CapHeight = shapes.Metrics.CapHeight / Em;
    }

    /// <summary>Opens a font, or null if it is unreadable; of a collection, the family whose name has that ending.</summary>
    public static TrueTypeFace? Open(SKData? file, string familyEnding = "")
    {
        if (file is null)
            return null;

        for (var index = 0; SKTypeface.FromData(file, index) is { } typeface; index++)
        {
            if (typeface.FamilyName.EndsWith(familyEnding, StringComparison.Ordinal))
                return new TrueTypeFace(file, typeface, index);
            typeface.Dispose();
        }

        return SKTypeface.FromData(file) is { } first ? new TrueTypeFace(file, first, 0) : null;
    }

    public override SKPath Trace(int code)
    {
        var path = shapes.GetGlyphPath(shapes.GetGlyph(code)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(1f / Em, 1f / Em));
        return path;
    }

    protected override Glyph? Load(int code) => shaper.TryGetNominalGlyph(code, out var id)
        ? new Glyph(this, code, (float)shaper.GetHorizontalGlyphAdvance(id) / Em)
        : null;

    protected override float MeasureKerning(int first, int second)
    {
        pair.ClearContents();
        pair.AddCodepoints([first, second]);
        pair.GuessSegmentProperties();
        shaper.Shape(pair, PlainGlyphs);
        GC.KeepAlive(file);

        var positions = pair.GetGlyphPositionSpan();
        return positions.Length == 2 ? (float)positions[0].XAdvance / Em - Find(first)!.Advance : 0;
    }
}
