namespace Tarnwickfolk.Platform;

/// <summary>The borders of a sprite, in SVG units, that keep their size when it stretches.</summary>
public readonly record struct SliceBorders(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
