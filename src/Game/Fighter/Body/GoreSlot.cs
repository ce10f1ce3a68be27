namespace Tarnwickfolk.Game;

/// <summary>The places on a body that show wounds.</summary>
public enum GoreSlot { Torso, Head, LeftArm, RightArm, Legs, Feet }
