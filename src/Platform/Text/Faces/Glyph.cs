namespace Tarnwickfolk.Platform;

/// <summary>A character as one face draws it, and how many ems it moves the pen.</summary>
sealed class Glyph(Face face, int code, float advance)
{
    public Face Face { get; } = face;

    public int Code { get; } = code;

    public float Advance { get; } = advance;
}
