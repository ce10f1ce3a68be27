using System.Runtime.InteropServices;

namespace Tarnwickfolk.Platform;

/// <summary>A texture that code paints, a region at a time. It starts clear; its sides round up to multiples of 8.</summary>
public sealed unsafe class PixelTexture(int width, int height) : Texture(TexturePatch.Align(width), TexturePatch.Align(height))
{
    // Native, as a patch's are: a page of glyphs is four megabytes that live as long as the page, which on the managed
    // heap would be a large object for every page that a growing text cache opens, and count towards a full collection.
    uint* texels;
    TexelRegion? changed;

    ~PixelTexture() => Free();

    Span<uint> Texels
    {
        get
        {
            if (texels == null)
                texels = (uint*)NativeMemory.AllocZeroed((nuint)(Width * Height), sizeof(uint));
            return new(texels, Width * Height);
        }
    }

    /// <summary>Replaces a region with premultiplied RGBA bytes, top row first.</summary>
    public void Write(TexelRegion region, ReadOnlySpan<byte> rgba)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        var source = MemoryMarshal.Cast<byte, uint>(rgba);
        var target = Texels;
        for (var row = 0; row < region.Height; row++)
            source.Slice(row * region.Width, region.Width).CopyTo(target[((region.Y + row) * Width + region.X)..]);

        changed = changed?.Including(region) ?? region;
    }

    /// <summary>What the renderer's copy lacks: everything if the copy is new, else what was written since.</summary>
    public TexturePatch? TakeChanges(bool everything)
    {
        if (IsDisposed || (everything ? Whole : changed) is not { } stale)
            return null;

        changed = null;
        var region = TexelRegion.Between(
            stale.X - stale.X % TexturePatch.Alignment,
            stale.Y - stale.Y % TexturePatch.Alignment,
            TexturePatch.Align(stale.Right),
            TexturePatch.Align(stale.Bottom));
        var patch = new TexturePatch(this, region);
        for (var row = 0; texels != null && row < region.Height; row++)
            Texels.Slice((region.Y + row) * Width + region.X, region.Width).CopyTo(patch.Row(row));

        patch.BuildSmallerLevels();
        return patch;
    }

    protected override void Release()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    void Free()
    {
        NativeMemory.Free(texels);
        texels = null;
    }
}
