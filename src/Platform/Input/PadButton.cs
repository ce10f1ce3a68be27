namespace Tarnwickfolk.Platform;

/// <summary>A gamepad's button by its position; a trigger counts as one.</summary>
public enum PadButton
{
    South, East, West, North, Back, Start,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    Up, Down, Left, Right,
}
