namespace Tarnwickfolk.Platform;

/// <summary>A picture that quads are cut from; the renderer keeps a copy of it until it is disposed of.</summary>
public abstract class Texture(int width, int height) : IDisposable
{
    public int Width => width;

    public int Height => height;

    public TexelRegion Whole => new(0, 0, width, height);

    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        IsDisposed = true;
        Release();
    }

    /// <summary>The texture coordinates of a region's bottom left and top right corners.</summary>
    internal Rect UvOf(TexelRegion region) => Rect.Between(UvOf(region.X, region.Bottom), UvOf(region.Right, region.Y));

    /// <summary>Gives back what the texture holds besides the renderer's copy.</summary>
    protected virtual void Release()
    {
    }

    // What is painted lies top row first; what a camera draws lies bottom row first.
    Vector2 UvOf(float x, float y) => new(x / width, this is RenderTexture ? 1 - y / height : y / height);
}
