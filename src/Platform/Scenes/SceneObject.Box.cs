namespace Tarnwickfolk.Platform;

public sealed partial class SceneObject
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 size;
    Vector2 pivot = Middle;
    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;

    /// <summary>The size of the object's box, added to whatever its anchors stretch over.</summary>
    public Vector2 Size { get => size; set => ChangePose(ref size, value); }

    /// <summary>The point of the box that lies at the object's position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get => pivot; set => ChangePose(ref pivot, value); }

    /// <summary>With <see cref="AnchorMax"/>, the part of the parent's box that this one is fixed to.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => ChangePose(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => ChangePose(ref anchorMax, value); }

    /// <summary>The object's box in its own space.</summary>
    public Rect Box
    {
        get
        {
            var whole = anchorMin == anchorMax || Parent is null ? size : size + Parent.Box.Size * (anchorMax - anchorMin);
            return new(-pivot * whole, whole);
        }
    }

    /// <summary>The smallest upright rectangle in the world that holds the box.</summary>
    public Rect WorldBox
    {
        get
        {
            var box = Box;
            var centre = ToWorld(box.Centre.WithZ()).XY();
            var extent = Vector2.Abs(WorldMatrix.X.AsVector2()) * box.Width + Vector2.Abs(WorldMatrix.Y.AsVector2()) * box.Height;
            return new(centre - extent / 2, extent);
        }
    }

    Vector2 AnchorPoint => Parent?.Box is { } box ? box.Min + box.Size * Vector2.Lerp(anchorMin, anchorMax, pivot) : Vector2.Zero;
}
