namespace Tarnwickfolk.Game;

/// <summary>A part of the body of which a race has variants.</summary>
public enum RacePart { Torso, Head, UpperArm, LowerArm, Legs, Feet }
