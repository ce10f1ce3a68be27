namespace Tarnwickfolk.Platform;

/// <summary>Finds what of the interface lies under a point of the screen, given in pixels from the bottom left.</summary>
public static class UIHits
{
    /// <summary>The frontmost control, or image that blocks pointers.</summary>
    public static SceneObject? At(Vector2 point)
    {
        SceneObject? front = null;
        Canvas? frontCanvas = null;
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            var canvas = Canvas.All[i];
            if (Canvas.Of(canvas.Object) != canvas || canvas.Viewer is not { } camera || frontCanvas?.IsAbove(canvas) == true)
                continue;

            if (Search(canvas.Object, camera.ScreenRay(point)) is { } hit)
                (front, frontCanvas) = (hit, canvas);
        }

        return front;
    }

    /// <summary>The control that a tap there would land on, whether or not it is interactable.</summary>
    public static Control? ControlAt(Vector2 point) => At(point)?.FindAbove<Control>();

    public static bool IsOverUI(Vector2 point) => At(point) != null;

    /// <summary>The upright rectangle of the screen around an object's box; empty when no camera shows it.</summary>
    public static Rect ScreenBox(SceneObject item)
    {
        if (Canvas.Of(item)?.Viewer is not { } camera)
            return default;

        var box = item.WorldBox;
        var depth = item.Position.Z;
        return Rect.Spanning(camera.WorldToScreen(box.Min.WithZ(depth)), camera.WorldToScreen(box.Max.WithZ(depth)));
    }

    /// <summary>Whether the player could get at a control: it is usable, and no panel or backdrop lies over its middle.</summary>
    public static bool IsExposed(Control control)
    {
        if (!control.IsUsable || !Modal.Allows(control.Object))
            return false;

        var middle = ScreenBox(control.Object).Centre;
        return At(middle) is not { } front || front.IsWithin(control.Object) || ControlAt(middle) is { navigable: true };
    }

    static SceneObject? Search(SceneObject item, Ray ray)
    {
        if (!item.Shown || (item.Find<ClipGroup>() != null && !Pierces(ray, item)))
            return null;

        for (var i = item.Children.Count - 1; i >= 0; i--)
        {
            if (Search(item.Children[i], ray) is { } hit)
                return hit;
        }

        var isTarget = item.Find<Control>() is { Enabled: true } || item.Find<Image>() is { Enabled: true, blocksPointers: true };
        return isTarget && Pierces(ray, item) && Modal.Allows(item) ? item : null;
    }

    static bool Pierces(Ray ray, SceneObject item)
    {
        if (!Matrix4x4.Invert(item.WorldMatrix, out var toLocal))
            return false;

        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var point = origin - direction * (origin.Z / direction.Z);
        return item.Box.Contains(new Vector2(point.X, point.Y));
    }
}
