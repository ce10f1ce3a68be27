namespace Tarnwickfolk.Game;

/// <summary>What makes a fighter cry out.</summary>
public enum GruntKind { Hit, Death, DeathJerk, Effort, Throw }
