namespace Tarnwickfolk.Game;

/// <summary>A button that can answer keys and pads differently from taps, and take left and right for itself.</summary>
public sealed class UIMenuButton : Button
{
    /// <summary>Left and right raise <see cref="horizontal"/> instead of moving the focus.</summary>
    public bool captureHorizontal;

    /// <summary>Up and down still move the focus while left and right are captured.</summary>
    public bool navigateVertical;

    /// <summary>While it has handlers, a submit raises this instead of the click.</summary>
    public event Action? submitted;

    /// <summary>-1 for left and 1 for right.</summary>
    public event Action<int>? horizontal;

    public event Action? selected;

    protected override void OnSelected() => selected?.Invoke();

    protected override void OnSubmit()
    {
        if (submitted == null)
        {
            base.OnSubmit();
            return;
        }

        Flash();
        submitted();
    }

    protected override void OnMove(Direction direction)
    {
        if (!captureHorizontal || (navigateVertical && direction is Direction.Up or Direction.Down))
            base.OnMove(direction);
        else if (IsUsable && direction is Direction.Left or Direction.Right)
            horizontal?.Invoke(direction == Direction.Left ? -1 : 1);
    }
}
