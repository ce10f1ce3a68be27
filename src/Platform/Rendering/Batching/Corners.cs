namespace Tarnwickfolk.Platform;

/// <summary>A quad's corners in clip space.</summary>
readonly struct Corners
{
    /// <summary>All that a camera shows, after the division by w.</summary>
    public static readonly Rect View = Rect.Between(-Vector2.One, Vector2.One);

    public readonly Vector4 BottomLeft, BottomRight, TopLeft, TopRight;

    public Corners(Rect box, in Matrix4x4 toClip)
    {
        BottomLeft = Vector4.Transform(box.Min, toClip);
        BottomRight = Vector4.Transform(new Vector2(box.Max.X, box.Min.Y), toClip);
        TopLeft = Vector4.Transform(new Vector2(box.Min.X, box.Max.Y), toClip);
        TopRight = Vector4.Transform(box.Max, toClip);
    }

    /// <summary>From four points: bottom left, bottom right, top left, top right.</summary>
    public Corners(ReadOnlySpan<Vector3> points, in Matrix4x4 toClip)
    {
        BottomLeft = Vector4.Transform(points[0], toClip);
        BottomRight = Vector4.Transform(points[1], toClip);
        TopLeft = Vector4.Transform(points[2], toClip);
        TopRight = Vector4.Transform(points[3], toClip);
    }

    /// <summary>Whether all four lie beyond the same side of the view.</summary>
    public bool AreOutOfView => (Beyond(BottomLeft) & Beyond(BottomRight) & Beyond(TopLeft) & Beyond(TopRight)) != 0;

    /// <summary>The upright rectangle around it within <see cref="View"/>; all of that if it passes the camera.</summary>
    public Rect Bounds
    {
        get
        {
            if (BottomLeft.W <= 0 || BottomRight.W <= 0 || TopLeft.W <= 0 || TopRight.W <= 0)
                return View;

            Vector4 a = BottomLeft / BottomLeft.W, b = BottomRight / BottomRight.W;
            Vector4 c = TopLeft / TopLeft.W, d = TopRight / TopRight.W;
            var min = Vector4.MinNative(Vector4.MinNative(a, b), Vector4.MinNative(c, d));
            var max = Vector4.MaxNative(Vector4.MaxNative(a, b), Vector4.MaxNative(c, d));
            return Rect.Between(Vector2.MaxNative(min.AsVector2(), View.Min), Vector2.MinNative(max.AsVector2(), View.Max));
        }
    }

    /// <summary>A bit for each of the view's six sides that a point lies beyond.</summary>
    static int Beyond(Vector4 point) =>
        (point.X < -point.W ? 1 : 0) | (point.Y < -point.W ? 2 : 0) | (point.Z < -point.W ? 4 : 0)
        | (point.X > point.W ? 8 : 0) | (point.Y > point.W ? 16 : 0) | (point.Z > point.W ? 32 : 0);
}
