namespace Tarnwickfolk.Platform;

/// <summary>A palette as the renderer reads it: four RGBA byte colours.</summary>
public readonly record struct PackedShades(uint Light, uint Mid, uint Dark, uint Darkest);
