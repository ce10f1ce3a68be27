using System.Runtime.CompilerServices;

namespace Tarnwickfolk.Platform;

/// <summary>A run of quads that one draw call draws.</summary>
public struct Batch
{
    public const int MostTextures = 4;

    public int FirstQuad;
    public int QuadCount;
    public InlineArray4<Texture> Textures;
    public int TextureCount;
    public bool Recolours;

    /// <summary>The part of the camera's view that it may touch, from (-1, -1) to (1, 1).</summary>
    public Rect Clip;

    /// <summary>Whether one texture read a pixel draws it, which is several times quicker without a GPU.</summary>
    public readonly bool IsPlain => TextureCount == 1 && !Recolours;

    /// <summary>The slot that holds a texture, or else the next free one.</summary>
    internal readonly int SlotFor(Texture texture)
    {
        var slot = 0;
        while (slot < TextureCount && Textures[slot] != texture)
            slot++;

        return slot;
    }
}
