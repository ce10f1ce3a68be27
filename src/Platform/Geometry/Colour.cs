/*
 * Holds a colour as four floats and reads one from content, as a list of numbers or as hex text.
 * Read tries the list first, and whatever fits neither form ends in one error.
 */
using System.Globalization;

namespace Tarnwickfolk.Platform;

/// <summary>Red, green, blue and opacity, each from 0 to 1 and not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1) : IContentValue<Colour>
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);

    public static Colour FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Colour Lerp(Colour from, Colour to, float t) => new(
        Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Replaces the opacity, where multiplying by a colour scales it.
    /// </summary>
    public Colour WithOpacity(float opacity) => this with { A = opacity };

    public static Colour Read(DataNode node)
    {
        // Three numbers leave the opacity at 1; five or more do not match and reach the error
        // below.
        if (node.IsList && Binder.Read<float[]>(node) is [var r, var g, var b, .. { Length: < 2 } rest])
            return new(r, g, b, rest is [var a] ? a : 1);

        // Six digits are padded to an opaque eight: "#336699" is read as 336699FF, giving 0.2,
        // 0.4, 0.6 and 1.
        if (!node.IsText || node.Text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var bits))
            throw node.Expected("a colour, \"#RRGGBB\", \"#RRGGBBAA\" or [r, g, b, a]");

        return FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
    }
}
