namespace Tarnwickfolk.Platform;

/// <summary>The root of an interface: 1920 by 1080 units held before a camera, drawn and hit in the order of its tree.</summary>
public sealed class Canvas : DrawGroup
{
    public static readonly Vector2 Size = new(1920, 1080);

    static readonly List<Canvas> Running = [];

    /// <summary>When left out, the last camera to draw that sees the canvas's layer.</summary>
    public Camera? camera;

    /// <summary>How far before the camera it stands.</summary>
    public float distance = 10;

    /// <summary>Stays where its object is put, like a sign, instead of covering the camera's picture.</summary>
    public bool inWorld;

    /// <summary>The camera that it is seen and tapped through.</summary>
    public Camera? Viewer
    {
        get
        {
            if (camera != null)
                return camera;

            Camera? last = null;
            for (var i = 0; i < Camera.All.Count; i++)
            {
                var other = Camera.All[i];
                if (other.target == null && other.layers.Contains(Object.Layer) && (last == null || other.depth >= last.depth))
                    last = other;
            }

            return last;
        }
    }

    internal static IReadOnlyList<Canvas> All => Running;

    /// <summary>The outermost canvas on or above an object.</summary>
    public static Canvas? Of(SceneObject? item) => item == null ? null : Of(item.Parent) ?? item.Find<Canvas>();

    internal static void Reset() => Running.Clear();

    /// <summary>Whether it is drawn over another.</summary>
    internal bool IsAbove(Canvas other) => Rank.CompareTo(other.Rank) >= 0;

    (float, int, int) Rank => (Viewer?.depth ?? 0, sortingLayer.Rank, order);

    protected internal override void Draw(DrawList list) => list.AddInOrder(this);

    protected override void OnEnabled()
    {
        Running.Add(this);
        CoverPicture();
    }

    protected override void OnDisabled() => Running.Remove(this);

    protected override void OnFirstFrame() => CoverPicture();

    protected override void OnAfterFrame() => CoverPicture();

    void CoverPicture()
    {
        if (inWorld || Of(Object.Parent) != null)
            return;

        Object.Size = Size;
        if (Viewer is not { } viewer)
            return;

        Object.Position = viewer.ScreenToWorld(viewer.PixelViewport.Centre, distance);
        Object.Rotation = viewer.Object.Rotation;
        Object.Scale = new Vector3(2 * viewer.HalfExtentAt(distance).Y / Size.Y);
    }
}
