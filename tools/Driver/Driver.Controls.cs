namespace Tarnwickfolk.Driving;

public sealed partial class Driver
{
    // The middle first; a large control may have others lying on it.
    static readonly Vector2[] TapSpots = [new(0.5f), new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.1f, 0.5f), new(0.9f, 0.5f)];

    /// <summary>The name of the control that visibly has the focus.</summary>
    public string? Focused => UIEvents.KeysInUse ? UIEvents.Selected?.Object.Name : null;

    /// <summary>Clicks on a control where it is on the screen; throws when a player could not.</summary>
    public Driver Tap(string path) => Tap(Shown(path).Get<Control>());

    /// <inheritdoc cref="Tap(string)"/>
    public Driver Tap(Control control)
    {
        var box = UIHits.ScreenBox(control.Object);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var point in TapSpots.Select(spot => box.Min + box.Size * spot).Where(screen.Contains))
        {
            if (UIHits.ControlAt(point) == control)
                return Click(point);
        }

        var obstacle = UIHits.At(box.Centre) is { } front ? $"lies under {front.Path}" : "is not on the screen";
        throw new DriverException($"{control.Object.Path} cannot be tapped: it {obstacle}");
    }

    /// <summary>Rests the mouse on an object of a canvas.</summary>
    public Driver Hover(string path)
    {
        Engine.Input.MoveMouse(UIHits.ScreenBox(Shown(path)).Centre);
        return Step();
    }

    /// <summary>What the label on an object says, or else the first label under it.</summary>
    public string TextOf(string path) => Shown(path).FindAll<Label>().First().text;

    static SceneObject Shown(string path) => Scene.Find(path) is { IsShownInScene: true } found
        ? found
        : throw new DriverException($"{path} is not shown in {Scene.Name}");
}
