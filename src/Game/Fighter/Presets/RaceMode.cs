namespace Tarnwickfolk.Game;

/// <summary>How a preset chooses a fighter's race.</summary>
public enum RaceMode { Keep, Fixed, Random }
