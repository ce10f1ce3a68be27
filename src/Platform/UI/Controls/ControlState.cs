namespace Tarnwickfolk.Platform;

/// <summary>Which of its looks a control wears.</summary>
public enum ControlState
{
    Normal,
    Hover,
    Focused,
    Pressed,
    Disabled,
}
