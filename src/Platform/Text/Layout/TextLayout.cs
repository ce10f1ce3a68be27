using System.Runtime.InteropServices;

namespace Tarnwickfolk.Platform;

/// <summary>A text broken into lines and placed in a box, at the largest size that fits.</summary>
public sealed partial class TextLayout
{
    const int SearchSteps = 7;

    /// <summary>Ems by which a text may exceed its box before that counts, so that rounding never wraps a line.</summary>
    const float Tolerance = 0.01f;

    readonly List<PlacedCharacter> characters = [];
    readonly List<PlacedLine> lines = [];
    TextRequest request;

    public ReadOnlySpan<PlacedCharacter> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>An empty text has one empty line.</summary>
    public ReadOnlySpan<PlacedLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The size that the text is set in.</summary>
    public float FontSize { get; private set; }

    /// <summary>The width of the longest line and the height of all of them.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Whether the text is too large for its box even at its smallest size.</summary>
    public bool Overflows { get; private set; }

    internal void Update(in TextRequest wanted)
    {
        if (wanted == request)
            return;

        request = wanted;
        Shape();
        FontSize = LargestSizeThatFits();
        Overflows = !Fits(FontSize);
        if (request.Alignment is TextAlignment.Top or TextAlignment.Centre or TextAlignment.Bottom)
            EvenOutLines();
        Place();
    }

    // A centred text wraps as narrowly as its number of lines allows, so that no word is left alone on the last.
    void EvenOutLines()
    {
        var count = spans.Count;
        if (count == 1 || !request.Wraps)
            return;

        var (tooNarrow, enough) = (0f, Math.Min(Extent.X / FontSize + Tolerance, EmsIn(request.Box.Width, FontSize)));
        for (var step = 0; step < SearchSteps; step++)
        {
            var width = (tooNarrow + enough) / 2;
            BreakLines(width);
            (tooNarrow, enough) = spans.Count > count ? (width, enough) : (tooNarrow, width);
        }

        Extent = Extent with { X = BreakLines(enough) * FontSize };
    }

    float LargestSizeThatFits()
    {
        if (request.MinSize <= 0 || request.MinSize >= request.Size || Fits(request.Size))
            return request.Size;

        var (fitting, tooLarge) = (request.MinSize, request.Size);
        for (var step = 0; step < SearchSteps; step++)
        {
            var size = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(size) ? (size, tooLarge) : (fitting, size);
        }

        return fitting;
    }

    // Leaves the text broken into lines for that size.
    bool Fits(float size)
    {
        var width = EmsIn(request.Box.Width, size);
        var widest = BreakLines(request.Wraps ? width : float.PositiveInfinity);
        var height = (spans.Count - 1) * request.LineHeight + 1;
        Extent = new Vector2(widest, height) * size;
        return pieces.Count == 0 || (widest <= width && height <= EmsIn(request.Box.Height, size));
    }

    static float EmsIn(float length, float size) => length > 0 ? length / size + Tolerance : float.PositiveInfinity;

    void Place()
    {
        characters.Clear();
        lines.Clear();

        var (row, column) = Math.DivRem((int)request.Alignment, 3);
        var box = request.Box;
        var top = box.Max.Y - (box.Height - Extent.Y) * row / 2;
        foreach (var span in spans)
        {
            var left = box.Min.X + (box.Width - span.Width * FontSize) * column / 2;
            PlaceCharacters(span, left);

            var baseline = top - (1 + request.Font.CapHeight) / 2 * FontSize;
            lines.Add(new PlacedLine(left, left + span.Width * FontSize, top, baseline, top - FontSize));
            top -= request.LineHeight * FontSize;
        }
    }

    void PlaceCharacters(LineSpan span, float pen)
    {
        for (var i = span.Start; i < span.End; i++)
        {
            var piece = pieces[i];
            var left = i == span.Start ? pen : pen + piece.Lead * FontSize;
            pen = left + piece.Advance * FontSize;
            characters.Add(new PlacedCharacter(piece.Code, lines.Count, left, pen) { Index = piece.Index, Glyph = piece.Glyph });
        }
    }
}
