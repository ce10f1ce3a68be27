using System.Drawing;

namespace Tarnwickfolk.Desktop;

/// <summary>Where the 16:9 picture lies in a window of some size in pixels.</summary>
readonly record struct Letterbox(int Width, int Height)
{
    public const float Aspect = 16f / 9;

    public Rectangle Picture
    {
        get
        {
            var width = Math.Min(Width, (int)MathF.Round(Height * Aspect));
            var height = Math.Min(Height, (int)MathF.Round(Width / Aspect));
            return new Rectangle((Width - width) / 2, (Height - height) / 2, width, height);
        }
    }

    /// <summary>From shares of the window, measured from its top left, to pixels from the picture's bottom left.</summary>
    public Vector2 ToPicture(Vector2 share) => new(share.X * Width - Picture.X, (1 - share.Y) * Height - Picture.Y);
}
