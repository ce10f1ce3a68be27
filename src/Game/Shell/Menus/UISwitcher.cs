namespace Tarnwickfolk.Game;

/// <summary>A control whose value is stepped by left and right.</summary>
public sealed class UISwitcher : Control
{
    /// <summary>-1 for left and 1 for right.</summary>
    public event Action<int>? onSwitch;

    public event Action? onSubmit;

    protected override void OnSubmit() => onSubmit?.Invoke();

    protected override void OnMove(Direction direction)
    {
        if (direction is not (Direction.Left or Direction.Right))
            base.OnMove(direction);
        else if (IsUsable)
            onSwitch?.Invoke(direction == Direction.Left ? -1 : 1);
    }
}
