namespace Tarnwickfolk.Platform;

/// <summary>A move of the focus by keys or a pad.</summary>
public enum Direction
{
    None,
    Up,
    Down,
    Left,
    Right,
}
