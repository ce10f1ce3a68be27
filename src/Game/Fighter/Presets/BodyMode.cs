namespace Tarnwickfolk.Game;

/// <summary>How a preset chooses the variant of a body part.</summary>
public enum BodyMode { Keep, Random, Fixed }
