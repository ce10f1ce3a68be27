using System.Text;

namespace Tarnwickfolk.Platform;

// Measuring and line breaking, all in ems, so that trying another size costs no second look at the faces.
public sealed partial class TextLayout
{
    readonly List<Piece> pieces = [];
    readonly List<LineSpan> spans = [];

    void Shape()
    {
        pieces.Clear();
        Glyph? previous = null;
        var index = 0;
        foreach (var rune in request.Text.EnumerateRunes())
        {
            var code = (request.IsUpperCase ? Rune.ToUpperInvariant(rune) : rune).Value;
            var glyph = Rune.IsControl(rune) ? null : request.Font.Find(code) ?? request.Font.Find('?');
            var kerning = glyph is not null && glyph.Face == previous?.Face ? glyph.Face.Kerning(previous.Code, glyph.Code) : 0;
            pieces.Add(new Piece(code, index, glyph, kerning + request.Spacing));
            previous = glyph;
            index += rune.Utf16SequenceLength;
        }
    }

    /// <returns>The width of the longest line.</returns>
    float BreakLines(float limit)
    {
        spans.Clear();
        var widest = 0f;
        var start = 0;
        do
        {
            var span = NextLine(start, limit);
            spans.Add(span);
            widest = Math.Max(widest, span.Width);
            start = span.End;
        }
        while (start < pieces.Count);

        return widest;
    }

    // Spaces hang past the end of a line. A word longer than the limit stays whole, so that the text shrinks instead.
    LineSpan NextLine(int start, float limit)
    {
        LineSpan? lastBreak = null;
        float pen = 0, width = 0;
        for (var i = start; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (piece.Code == '\n')
                return new LineSpan(start, i + 1, width);

            if (width > 0 && CanBreak(pieces[i - 1].Code, piece.Code))
                lastBreak = new LineSpan(start, i, width);

            pen += (i == start ? 0 : piece.Lead) + piece.Advance;
            if (piece.Code == ' ')
                continue;

            width = pen;
            if (width > limit && lastBreak is { } line)
                return line;
        }

        // The last line keeps its spaces: they may be holding the place of an icon.
        return new LineSpan(start, pieces.Count, pen);
    }

    static bool CanBreak(int before, int after) => after != ' '
        && (before == ' ' || (before == '-' && char.IsLetter((char)after)) || LineBreaks.AllowedBetween(before, after));

    /// <param name="Lead">Kerning and letter spacing between it and the character before.</param>
    readonly record struct Piece(int Code, int Index, Glyph? Glyph, float Lead)
    {
        public float Advance => Glyph?.Advance ?? 0;
    }

    readonly record struct LineSpan(int Start, int End, float Width);
}
