namespace Tarnwickfolk.Platform;

public sealed partial class Label
{
    // Shadows, outlines and letters each go down whole, so that no outline covers a neighbouring letter.
    protected internal override void Draw(DrawList list)
    {
        if (colour.A <= 0 || Layout.Characters.IsEmpty || list.IsOutOfView(Reach()))
            return;

        var pixels = GlyphAtlas.SizeFor(layout.FontSize * list.PixelsPerUnit);
        var offset = Look?.offset ?? Vector2.Zero;
        var edge = Look?.labelOutline ?? outline;
        if (shadow != Vector2.Zero)
            DrawGlyphs(list, pixels, edge, offset + shadow * layout.FontSize, Faded(shadowColour), null);
        if (edge > 0)
            DrawGlyphs(list, pixels, edge, offset, Faded(outlineColour), null);
        DrawGlyphs(list, pixels, 0, offset, Look?.labelColour is { } replaced ? Faded(replaced) : colour, gradient);
    }

    // Glyphs for a text out of view are never rasterised: seen from behind, a text's origin would ask for the largest size.
    Rect Reach()
    {
        var lines = layout.Lines;
        var (left, right) = (lines[0].Left, lines[0].Right);
        foreach (var line in lines)
            (left, right) = (Math.Min(left, line.Left), Math.Max(right, line.Right));

        // Outlines, shadows and the strokes beyond a line's box stay within an em of it.
        var margin = new Vector2(layout.FontSize);
        return Rect.Between(new Vector2(left, lines[^1].Bottom) - margin, new Vector2(right, lines[0].Top) + margin);
    }

    Colour Faded(Colour paint) => paint with { A = paint.A * colour.A };

    void DrawGlyphs(DrawList list, int pixels, float edge, Vector2 offset, Colour paint, TextGradient? shading)
    {
        foreach (var character in layout.Characters)
        {
            if (character.Index >= RevealedLength)
                break;
            if (character.Glyph == null || GlyphAtlas.CellOf(character.Glyph, pixels, edge) is not { Page: { } page } cell)
                continue;

            var origin = new Vector2(character.Left, layout.Lines[character.Line].Baseline) + offset;
            var box = Rect.Between(origin + cell.Box.Min * layout.FontSize, origin + cell.Box.Max * layout.FontSize);
            if (shading == null)
                list.Add(page, cell.Region, box, paint);
            else
                list.Add(page, cell.Region, box, paint * ShadeAt(cell.Box.Min.Y), paint * ShadeAt(cell.Box.Max.Y));
        }

        Colour ShadeAt(float height) => shading.At(height / font.CapHeight);
    }
}
