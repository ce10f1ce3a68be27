using System.Text;

namespace Tarnwickfolk.Platform;

// Measuring and line breaking, all in ems, so that trying another size costs no second look at the faces.
public sealed partial class TextLayout
{
    /// <summary>ß, which has no capital of its own in everyday writing: in capitals it is SS.</summary>
    const int SharpS = 0xDF;

    /// <summary>ı, whose capital is I, though the invariant culture leaves it as it is.</summary>
    const int DotlessI = 0x131;

    readonly List<Piece> pieces = [];
    readonly List<LineSpan> spans = [];

    // Capitals are the same on every machine, a Turkish one too: i and ı both become I, and ß becomes SS.
    void Shape()
    {
        pieces.Clear();
        Glyph? previous = null;
        var index = 0;
        foreach (var rune in request.Text.EnumerateRunes())
        {
            if (!request.IsUpperCase)
                Add(rune.Value, Rune.IsControl(rune));
            else if (rune.Value == SharpS)
            {
                Add('S', false);
                Add('S', false);
            }
            else
                Add(rune.Value == DotlessI ? 'I' : Rune.ToUpperInvariant(rune).Value, Rune.IsControl(rune));
            index += rune.Utf16SequenceLength;
        }

        void Add(int code, bool isControl)
        {
            var glyph = isControl ? null : request.Font.Find(code) ?? request.Font.Find('?');
            var kerning = glyph is not null && glyph.Face == previous?.Face ? glyph.Face.Kerning(previous.Code, glyph.Code) : 0;
            pieces.Add(new Piece(code, index, glyph, kerning + request.Spacing));
            previous = glyph;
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
