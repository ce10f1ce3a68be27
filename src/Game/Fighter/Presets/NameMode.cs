namespace Tarnwickfolk.Game;

/// <summary>How a preset names a fighter.</summary>
public enum NameMode { Keep, Fixed, RandomForRace }
