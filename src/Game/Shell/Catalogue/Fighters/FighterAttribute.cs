namespace Tarnwickfolk.Game;

/// <summary>A fighter's trainable attributes.</summary>
public enum FighterAttribute { Strength, Endurance }
