using SkiaSharp;

namespace Tarnwickfolk.Platform;

/// <summary>One set of letter shapes, measured in ems.</summary>
abstract class Face
{
    readonly Dictionary<int, Glyph?> glyphs = [];
    readonly Dictionary<(int, int), float> kerning = [];

    public float CapHeight { get; protected init; }

    public Glyph? Find(int code)
    {
        if (!glyphs.TryGetValue(code, out var glyph))
            glyphs[code] = glyph = Load(code);
        return glyph;
    }

    /// <summary>What to add to the first character's advance when the second follows it.</summary>
    public float Kerning(int first, int second)
    {
        if (!kerning.TryGetValue((first, second), out var amount))
            kerning[(first, second)] = amount = MeasureKerning(first, second);
        return amount;
    }

    /// <summary>The character's shape at an em of 1, from its origin on the baseline with y down.</summary>
    public abstract SKPath Trace(int code);

    protected abstract Glyph? Load(int code);

    protected abstract float MeasureKerning(int first, int second);
}
