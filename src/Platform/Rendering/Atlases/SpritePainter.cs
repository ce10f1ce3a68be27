using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Tarnwickfolk.Platform;

/// <summary>Rasterises a sprite for its atlas cell, on any thread.</summary>
/// <remarks>
/// A recolourable sprite is kept as its picture with the key shades black, and how much of each shade every texel holds.
/// Painting is linear in its colours, so those weights are what changes when a shade is painted as one pure channel, and
/// soft edges, gradients and glazes all recolour exactly.
/// </remarks>
static class SpritePainter
{
    const string Black = "#000000", Red = "#FF0000", Green = "#00FF00", Blue = "#0000FF";

    const string WarmUpPicture =
        "<svg xmlns='http://www.w3.org/2000/svg' width='1' height='1'><defs><linearGradient id='g'><stop offset='0' "
        + "stop-color='#FFF'/></linearGradient></defs><path d='M0 0h1v1z' fill='url(#g)' stroke='#000'/></svg>";

    public static TexturePatch Paint(Sprite sprite, SheetMarkup markup, AtlasCell cell)
    {
        var svg = markup.Cut(sprite, cell.Picture.Width, cell.Picture.Height);
        var keyless = sprite.Sheet.Recolours ? Repaint(svg, Black, Black, Black, Black) : svg;
        using var picture = Rasterise(sprite, keyless, cell.Picture);
        if (keyless == svg)
            return cell.Patch(Texels(picture), []);

        using var weights = Rasterise(sprite, Repaint(svg, Red, Green, Blue, Black), cell.Picture);
        using var darkest = Rasterise(sprite, Repaint(svg, Black, Black, Black, Red), cell.Picture);
        KeepDifferences(weights.GetPixelSpan(), darkest.GetPixelSpan(), picture.GetPixelSpan());
        return cell.Patch(Texels(picture), Texels(weights));
    }

    /// <summary>Paints a tiny picture, which takes the rasteriser's slow first start.</summary>
    public static void WarmUp()
    {
        using var document = new SKSvg();
        document.FromSvg(WarmUpPicture);
        using var bitmap = new SKBitmap(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        if (document.Picture is { } picture)
            canvas.DrawPicture(picture);
    }

    /// <summary>A sprite by itself as RGBA bytes that are not premultiplied, top row first.</summary>
    public static byte[] PaintAlone(Sprite sprite, int width, int height)
    {
        var svg = new SheetMarkup(sprite.Sheet).Cut(sprite, width, height);
        using var picture = Rasterise(sprite, svg, new TexelRegion(0, 0, width, height), SKAlphaType.Unpremul);
        return picture.Bytes;
    }

    static string Repaint(string svg, params ReadOnlySpan<string> shades)
    {
        for (var shade = 0; shade < shades.Length; shade++)
            svg = svg.Replace(Palette.KeyShades[shade], shades[shade], StringComparison.OrdinalIgnoreCase);

        return svg;
    }

    static void KeepDifferences(Span<byte> weights, ReadOnlySpan<byte> darkest, ReadOnlySpan<byte> picture)
    {
        for (var red = 0; red < weights.Length; red += 4)
        {
            for (var channel = red; channel < red + 3; channel++)
                weights[channel] = (byte)Math.Max(0, weights[channel] - picture[channel]);

            weights[red + 3] = (byte)Math.Max(0, darkest[red] - picture[red]);
        }
    }

    static SKBitmap Rasterise(Sprite sprite, string svg, TexelRegion size, SKAlphaType alpha = SKAlphaType.Premul)
    {
        using var document = new SKSvg();
        try
        {
            document.FromSvg(svg);
        }
        catch (Exception error)
        {
            throw sprite.Sheet.Error(sprite.Line, $"the sprite '{sprite.Id}' cannot be drawn: {error.Message}");
        }

        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, alpha);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (document.Picture is { } picture)
            canvas.DrawPicture(picture);

        return bitmap;
    }

    static Span<uint> Texels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
}
