using System.Runtime.InteropServices;

namespace Tarnwickfolk.Platform;

/// <summary>A texture that code paints, a region at a time. It starts clear; its sides round up to multiples of 8.</summary>
public sealed class PixelTexture(int width, int height) : Texture(TexturePatch.Align(width), TexturePatch.Align(height))
{
    uint[]? texels;
    TexelRegion? changed;

    /// <summary>Replaces a region with premultiplied RGBA bytes, top row first.</summary>
    public void Write(TexelRegion region, ReadOnlySpan<byte> rgba)
    {
        texels ??= new uint[Width * Height];
        var source = MemoryMarshal.Cast<byte, uint>(rgba);
        for (var row = 0; row < region.Height; row++)
            source.Slice(row * region.Width, region.Width).CopyTo(texels.AsSpan((region.Y + row) * Width + region.X));

        changed = changed?.Including(region) ?? region;
    }

    /// <summary>What the renderer's copy lacks: everything if the copy is new, else what was written since.</summary>
    public TexturePatch? TakeChanges(bool everything)
    {
        if ((everything ? Whole : changed) is not { } stale)
            return null;

        changed = null;
        var region = TexelRegion.Between(
            stale.X - stale.X % TexturePatch.Alignment,
            stale.Y - stale.Y % TexturePatch.Alignment,
            TexturePatch.Align(stale.Right),
            TexturePatch.Align(stale.Bottom));
        var patch = new TexturePatch(this, region);
        for (var row = 0; texels != null && row < region.Height; row++)
            texels.AsSpan((region.Y + row) * Width + region.X, region.Width).CopyTo(patch.Row(row));

        patch.BuildSmallerLevels();
        return patch;
    }
}
