namespace Tarnwickfolk.Platform;

/// <summary>Where a text sits in its box, row by row from the top left.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
