namespace Tarnwickfolk.Platform;

/// <summary>Something that pointers can press inside its object's box and that can hold the focus.</summary>
public partial class Control : Component
{
    static readonly List<Control> Running = [];

    public bool interactable = true;

    /// <summary>False for a control that only pointers reach, and that never takes the focus.</summary>
    public bool navigable = true;

    /// <summary>The controls that are shown and enabled.</summary>
    public static IReadOnlyList<Control> All => Running;

    /// <summary>Where the focus moves from here; until it is set, <see cref="UIEvents.FindNeighbour"/> decides.</summary>
    public Neighbours? Neighbours { get; set; }

    /// <summary>Whether it is on the screen and answers.</summary>
    public bool IsUsable => interactable && IsRunning;

    internal static void Reset() => Running.Clear();

    /// <summary>A pointer went down and came up on it.</summary>
    protected internal virtual void OnClick()
    {
    }

    protected internal virtual void OnSubmit()
    {
    }

    protected internal virtual void OnSelected()
    {
    }

    protected internal virtual void OnDeselected()
    {
    }

    /// <summary>Hands the focus on, past any neighbours that cannot take it.</summary>
    protected internal virtual void OnMove(Direction direction)
    {
        var next = NeighbourTo(direction);
        for (var passed = 0; next is { IsUsable: false } && passed < Running.Count; passed++)
            next = next.NeighbourTo(direction);

        if (next is { IsUsable: true } && Modal.Allows(next.Object))
            UIEvents.Select(next);
    }

    protected override void OnEnabled()
    {
        Running.Add(this);
        WearLook(eased: false);
    }

    protected override void OnDisabled()
    {
        Running.Remove(this);
        submittedAt = double.NegativeInfinity;
        WearLook(eased: false);
    }

    Control? NeighbourTo(Direction direction) =>
        Neighbours is { } neighbours ? neighbours[direction] : UIEvents.FindNeighbour?.Invoke(this, direction);
}
