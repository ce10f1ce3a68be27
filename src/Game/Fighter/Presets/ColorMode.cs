namespace Tarnwickfolk.Game;

/// <summary>How a preset chooses a fighter's item colour.</summary>
public enum ColorMode { Keep, Fixed, Random }
