using System.Runtime.InteropServices;

namespace Tarnwickfolk.Platform;

/// <summary>One frame as plain data for a renderer: a pass for each camera, its batches and their vertices.</summary>
public sealed partial class DrawList
{
    readonly Batcher batcher = new();
    readonly List<Pass> passes = [];
    readonly List<Camera> cameras = [];
    Matrix4x4 worldToClip;
    Vector2 viewSize;
    string? recordedScene;

    /// <summary>An atlas that has grown beyond this many pages starts afresh with the next scene.</summary>
    public int PagesKeptBetweenScenes { get; set; } = int.MaxValue;

    /// <summary>Where the sprites lie. A sharper one takes its place when the screen grows.</summary>
    public Atlas Atlas { get; private set; } = new(sharpness: 0);

    public ReadOnlySpan<Pass> Passes => CollectionsMarshal.AsSpan(passes);

    public ReadOnlySpan<Batch> Batches => batcher.Batches;

    /// <summary>Four to a quad: bottom left, bottom right, top left, top right.</summary>
    public ReadOnlySpan<Vertex> Vertices => batcher.Vertices;

    /// <summary>Replaces the list with what the cameras see now.</summary>
    public void Record()
    {
        RenewAtlasIfDue();
        batcher.Clear();
        passes.Clear();
        cameras.Clear();
        cameras.AddRange(Camera.Running);

        // Textures are drawn before the screen that may show them.
        cameras.Sort(static (a, b) => (a.target == null, a.depth).CompareTo((b.target == null, b.depth)));
        foreach (var camera in cameras)
            Record(camera);
    }

    void RenewAtlasIfDue()
    {
        var sharpness = Atlas.SharpnessFor(Screen.Size.Y);
        if (sharpness > Atlas.Sharpness || (Scene.Name != recordedScene && Atlas.PageCount > PagesKeptBetweenScenes))
        {
            Atlas.Dispose();
            Atlas = new Atlas(sharpness);
        }

        recordedScene = Scene.Name;
    }

    void Record(Camera camera)
    {
        Camera = camera;
        worldToClip = camera.WorldToClip;
        viewSize = camera.PixelViewport.Size;
        Opacity = 1;
        batcher.StartPass();
        var firstBatch = Batches.Length;
        AddScene();
        toClip = Matrix4x4.Identity;
        camera.vignette?.Draw(this);
        passes.Add(new Pass(camera.target, camera.viewport, camera.background, firstBatch..Batches.Length));
    }
}
