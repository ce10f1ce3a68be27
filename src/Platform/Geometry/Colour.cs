namespace Tarnwickfolk.Platform;

/// <summary>Red, green, blue and opacity, each from 0 to 1 and not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1);
