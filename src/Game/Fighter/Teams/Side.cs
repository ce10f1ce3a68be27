namespace Tarnwickfolk.Game;

/// <summary>A team in a battle. The first is P1's, which stands on the right and faces left.</summary>
public enum Side { None, One, Two }
