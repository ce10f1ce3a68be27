namespace Tarnwickfolk.Game;

/// <summary>The two moments at which a trap is heard.</summary>
public enum TrapSound { Prepare, Strike }
