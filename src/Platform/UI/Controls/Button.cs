namespace Tarnwickfolk.Platform;

/// <summary>A control that does one thing when it is tapped, or submitted by key or pad.</summary>
public class Button : Control
{
    public event Action? Clicked;

    protected internal override void OnClick() => Clicked?.Invoke();

    protected internal override void OnSubmit()
    {
        Flash();
        OnClick();
    }
}
