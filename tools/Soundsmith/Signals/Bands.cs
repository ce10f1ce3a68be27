namespace Tarnwickfolk.Soundsmith;

/// <summary>A frame split into what lies under, around and over a filter's frequency.</summary>
public readonly record struct Bands(Vector2 Low, Vector2 Middle, Vector2 High);
