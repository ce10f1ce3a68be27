namespace Tarnwickfolk.Platform;

/// <summary>What a clip can change. The first three are relative to how the object was placed.</summary>
enum AnimatedProperty { Move, Turn, Scale, Colour, Opacity, Sprite, Order, Shown }
