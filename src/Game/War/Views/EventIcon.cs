namespace Tarnwickfolk.Game;

/// <summary>The picture beside a line of the war's log.</summary>
public enum EventIcon { ArmyDefeated, TownConquered, TownHeld, ArmyMustered, FactionDestroyed }
