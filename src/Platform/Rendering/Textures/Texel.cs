/*
 * Packs colours into texels and averages them for TexturePatch's smaller levels.
 */
namespace Tarnwickfolk.Platform;

/// <summary>Colours packed as four premultiplied bytes, red lowest.</summary>
static class Texel
{
    public static uint Premultiplied(Colour colour, float opacity)
    {
        var alpha = Math.Clamp(colour.A * opacity, 0, 1);
        // Colour is clamped before alpha scales it, so no channel exceeds alpha.
        var bytes = Vector4.Clamp(new Vector4(colour.R, colour.G, colour.B, 1), Vector4.Zero, Vector4.One) * (alpha * 255);
        // Makes the casts round: full red at alpha 0.5 gives 127.5, then 128.
        bytes += new Vector4(0.5f);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }

    public static uint Opaque(Colour colour) => Premultiplied(colour with { A = 1 }, 1);

    /// <summary>The mean of four texels, two channels at a time.</summary>
    public static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Alternate = 0x00FF00FF, Rounding = 0x00020002;
        // Each channel has 16 bits to itself, and four of 255 plus 2 make 1022, so no sum spills
        // into its neighbour.
        var even = (a & Alternate) + (b & Alternate) + (c & Alternate) + (d & Alternate) + Rounding;
        var odd = ((a >> 8) & Alternate) + ((b >> 8) & Alternate) + ((c >> 8) & Alternate) + ((d >> 8) & Alternate) + Rounding;
        return ((even >> 2) & Alternate) | (((odd >> 2) & Alternate) << 8);
    }
}
