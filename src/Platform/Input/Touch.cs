namespace Tarnwickfolk.Platform;

/// <summary>A finger on the screen. Positions are pixels of the picture, from its bottom left.</summary>
/// <param name="Id">The same for as long as the finger is down, and never used again.</param>
/// <param name="Movement">How far it moved since the last frame.</param>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Movement, Vector2 Start);
