namespace Tarnwickfolk.Platform;

/// <summary>Draws the layers that it sees, looking along its object's z, onto the screen or into a texture.</summary>
public sealed class Camera : Component
{
    internal static readonly List<Camera> Running = [];

    public bool orthographic;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float halfHeight = 2.7f;

    /// <summary>The vertical angle that a perspective camera sees, in degrees.</summary>
    public float fieldOfView = 30;

    public float near = 0.3f;
    public float far = 1000;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public int depth;

    /// <summary>Its part of the screen or the target, from (0, 0) at the bottom left to (1, 1).</summary>
    public Rect viewport = Rect.Between(Vector2.Zero, Vector2.One);

    public LayerMask layers = LayerMask.All;

    /// <summary>What its viewport is cleared to; without one it draws over the cameras before it.</summary>
    public Colour? background;

    public RenderTexture? target;
    public Vignette? vignette;

    /// <summary>The enabled cameras of shown objects.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The viewport in pixels of the screen or the target.</summary>
    public Rect PixelViewport
    {
        get
        {
            var size = target == null ? Screen.Size : new Vector2(target.Width, target.Height);
            return Rect.Between(viewport.Min * size, viewport.Max * size);
        }
    }

    /// <summary>Width over height.</summary>
    public float Aspect => PixelViewport.Size.X / PixelViewport.Size.Y;

    internal Matrix4x4 WorldToClip => Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation)) * Projection;

    // The near plane goes to z = -w and the far one to z = w.
    Matrix4x4 Projection
    {
        get
        {
            var scale = Matrix4x4.CreateScale(new Vector3(Vector2.One / HalfExtentAt(1), 1));
            var range = far - near;
            return orthographic
                ? scale with { M33 = 2 / range, M43 = -(far + near) / range }
                : scale with { M33 = (far + near) / range, M43 = -2 * far * near / range, M34 = 1, M44 = 0 };
        }
    }

    /// <summary>The pixel at which a point appears, from the bottom left.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, WorldToClip);
        var pixels = PixelViewport;
        return pixels.Min + (clip.AsVector2() / clip.W + Vector2.One) / 2 * pixels.Size;
    }

    /// <summary>The point that appears at a pixel and lies that far in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance = 0)
    {
        var pixels = PixelViewport;
        var fromCentre = (pixel - pixels.Min) / pixels.Size * 2 - Vector2.One;
        return Position + Vector3.Transform(new Vector3(fromCentre * HalfExtentAt(distance), distance), Object.Rotation);
    }

    public Ray ScreenRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel);
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(pixel, far) - origin));
    }

    internal static void Reset() => Running.Clear();

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    internal Vector2 HalfExtentAt(float distance) =>
        new Vector2(Aspect, 1) * (orthographic ? halfHeight : distance * MathF.Tan(float.DegreesToRadians(fieldOfView / 2)));
}
