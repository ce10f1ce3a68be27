/*
 * Encodes raw pixels as a PNG file through Skia, and throws when the encoder reports failure.
 */
using SkiaSharp;

namespace Tarnwickfolk.Platform;

/// <summary>Writes screenshots.</summary>
public static class Png
{
    /// <summary>Saves RGBA bytes, top row first, as an opaque picture.</summary>
    public static void Save(string path, int width, int height, ReadOnlySpan<byte> rgba)
    {
        // Rgb888x ignores the fourth byte, so alpha in the input never reaches the picture.
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque), rgba);
        using var pixels = image.PeekPixels();
        // Replaces a file already at this path.
        using var file = File.Create(path);
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)))
            throw new IOException($"{path} could not be written.");
    }
}
