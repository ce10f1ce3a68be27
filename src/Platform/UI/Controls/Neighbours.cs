namespace Tarnwickfolk.Platform;

/// <summary>The controls that the focus moves to from one control; null where it stays.</summary>
public readonly record struct Neighbours(Control? Up, Control? Down, Control? Left, Control? Right)
{
    public Control? this[Direction direction] => direction switch
    {
        Direction.Up => Up,
        Direction.Down => Down,
        Direction.Left => Left,
        Direction.Right => Right,
        _ => null,
    };
}
