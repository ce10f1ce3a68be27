/*
 * Measures texels with Right and Bottom exclusive, so Between gets sizes by plain subtraction.
 */
namespace Tarnwickfolk.Platform;

/// <summary>A rectangle of a texture, measured from its top left.</summary>
public readonly record struct TexelRegion(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    internal static TexelRegion Between(int left, int top, int right, int bottom) => new(left, top, right - left, bottom - top);

    /// <summary>
    /// The smallest region around both, gaps included: X spans 0 to 8 and 16 to 24 give 0 to 24.
    /// </summary>
    internal TexelRegion Including(TexelRegion other) =>
        Between(Math.Min(X, other.X), Math.Min(Y, other.Y), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));
}
