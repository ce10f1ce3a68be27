namespace Tarnwickfolk.Platform;

/// <summary>One corner of a quad. It carries all that varies between sprites, so that they can share a draw call.</summary>
public struct Vertex
{
    /// <summary>In clip space, so that the renderer needs no camera and still clips and interpolates in perspective.</summary>
    public Vector4 Position;

    public Vector2 Uv;

    /// <summary>Which of its batch's textures it reads.</summary>
    public float Slot;

    /// <summary>How far right of <see cref="Uv"/> the shades' weights lie; 0 when it is not recoloured.</summary>
    public float WeightsOffset;

    /// <summary>1 to draw it in pale greys before it is tinted, and otherwise 0.</summary>
    public float Bleach;

    /// <summary>Premultiplied RGBA bytes.</summary>
    public uint Tint;

    public PackedShades Shades;
}
