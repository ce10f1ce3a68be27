namespace Tarnwickfolk.Game;

/// <summary>The arenas, by the number that saves and messages carry.</summary>
public enum ArenaId { None = -1, Ludus, Hispania, Gallia, Macedonia, Aegyptus, Colosseum, Palace }
