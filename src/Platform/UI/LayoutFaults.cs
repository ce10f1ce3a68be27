namespace Tarnwickfolk.Platform;

/// <summary>Finds what is wrong with the screen as it stands: texts too large for their boxes, and misplaced controls.</summary>
public static class LayoutFaults
{
    /// <summary>Canvas units by which boxes may overlap or overhang, since art seldom reaches their edges.</summary>
    const float Slack = 4;

    /// <summary>A control that covers this share of the screen both ways is a backdrop.</summary>
    const float BackdropShare = 0.9f;

    public static List<string> Find()
    {
        var faults = Scene.FindAll<Label>()
            .Where(label => label.IsRunning && label.Layout.Overflows)
            .Select(label => $"{label.Object.Path}: \"{label.text}\" overflows its box")
            .ToList();

        var slack = new Vector2(Slack * Screen.Size.Y / Canvas.Size.Y);
        var controls = Control.All
            .Where(control => Canvas.Of(control.Object) is { inWorld: false } && Modal.Allows(control.Object))
            .Select(control => (control.Object, Box: UIHits.ScreenBox(control.Object)))
            .Select(control => control with { Box = Rect.Between(control.Box.Min + slack, control.Box.Max - slack) })
            .Where(control => !IsBackdrop(control.Box))
            .ToList();

        var screen = Rect.Between(Vector2.Zero, Screen.Size);
        faults.AddRange(controls
            .Where(control => !screen.Contains(control.Box.Min) || !screen.Contains(control.Box.Max))
            .Where(control => control.Object.FindAbove<ClipGroup>() == null)
            .Select(control => $"{control.Object.Path} leaves the screen"));

        controls.RemoveAll(control => IsBehindPanel(control.Object, control.Box));
        faults.AddRange(
            from first in controls.Index()
            from second in controls.Skip(first.Index + 1)
            where first.Item.Box.Overlaps(second.Box)
            where !first.Item.Object.IsWithin(second.Object) && !second.Object.IsWithin(first.Item.Object)
            select $"{first.Item.Object.Path} overlaps {second.Object.Path}");

        faults.AddRange(Scene.FindAll<UnlockNotice>()
            .Where(notice => notice.banner.IsShownInScene && KeptClear.LiftOver(UIHits.ScreenBox(notice.banner)) > 0)
            .Select(notice => $"{notice.banner.Path} covers a speech or its button"));
        return faults;
    }

    // A control as large as the screen is meant to lie behind the others.
    static bool IsBackdrop(Rect box) => box.Width > Screen.Size.X * BackdropShare && box.Height > Screen.Size.Y * BackdropShare;

    // Asks at the corners too: the middle alone may lie under a button of the panel in front.
    static bool IsBehindPanel(SceneObject item, Rect box) =>
        new[] { box.Centre, box.Min, box.Max }.All(point => UIHits.At(point)?.IsWithin(item) != true);
}
