namespace Tarnwickfolk.Platform;

/// <summary>While it is shown, only the controls under its object get input: the scene behind sees none at all.</summary>
public sealed class Modal : Component
{
    static readonly List<Modal> Open = [];

    /// <summary>The control that is offered the focus on opening.</summary>
    public Control? first;

    (Control? Selected, Control? Offered) focusBehind;

    /// <summary>The player asked to go back while this was the frontmost modal.</summary>
    public event Action? Cancelled;

    public static bool IsAnyOpen => Open.Count > 0;

    internal static bool Allows(SceneObject item) => !IsAnyOpen || item.IsWithin(Open[^1].Object);

    internal static void CancelFrontmost() => Open[^1].Cancelled?.Invoke();

    internal static void Reset() => Open.Clear();

    /// <summary>Keeps a control that the scene behind wants focused until the last modal closes.</summary>
    internal static void OfferBehind(Control? control) => Open[0].focusBehind.Offered = control;

    protected override void OnEnabled()
    {
        focusBehind = (UIEvents.Selected, UIEvents.Offered);
        Open.Add(this);
        UIKeys.Fence();
        UIEvents.ClearFocus();
        UIEvents.OfferFocus(first);
    }

    protected override void OnDisabled()
    {
        var index = Open.IndexOf(this);
        if (index < 0)
            return;

        Open.RemoveAt(index);
        UIKeys.Fence();
        if (index < Open.Count)
        {
            Open[index].focusBehind = focusBehind;
            return;
        }

        UIEvents.ClearFocus();
        UIEvents.Select(focusBehind.Selected);
        UIEvents.OfferFocus(focusBehind.Offered);
    }
}
