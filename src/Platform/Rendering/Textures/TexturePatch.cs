using System.Runtime.InteropServices;

namespace Tarnwickfolk.Platform;

/// <summary>New texels for a region of a texture, at every mipmap level, on their way to the renderer.</summary>
public sealed unsafe class TexturePatch : IDisposable
{
    public const int Levels = 4;

    /// <summary>Regions start and end on multiples of this, so that they are whole texels at the smallest level too.</summary>
    internal const int Alignment = 1 << (Levels - 1);

    // Native, because megabytes of garbage for each sprite would set the game's peak memory.
    uint* texels;

    internal TexturePatch(Texture texture, TexelRegion region)
    {
        Texture = texture;
        Region = region;
        texels = (uint*)NativeMemory.AllocZeroed((nuint)Offset(Levels), sizeof(uint));
    }

    public Texture Texture { get; }

    public TexelRegion Region { get; }

    public Span<uint> Level(int level) => new(texels + Offset(level), Count(level));

    public void Dispose()
    {
        NativeMemory.Free(texels);
        texels = null;
    }

    internal static int Align(int length) => (length + Alignment - 1) / Alignment * Alignment;

    internal Span<uint> Row(int row) => Level(0).Slice(row * Region.Width, Region.Width);

    internal void BuildSmallerLevels()
    {
        for (var level = 1; level < Levels; level++)
        {
            int width = Region.Width >> level, height = Region.Height >> level;
            var source = texels + Offset(level - 1);
            var target = texels + Offset(level);
            for (var y = 0; y < height; y++, source += 2 * width)
            {
                for (var x = 0; x < width; x++, source += 2)
                    *target++ = Texel.Mean(source[0], source[1], source[2 * width], source[2 * width + 1]);
            }
        }
    }

    int Count(int level) => (Region.Width >> level) * (Region.Height >> level);

    int Offset(int level) => level == 0 ? 0 : Offset(level - 1) + Count(level - 1);
}
