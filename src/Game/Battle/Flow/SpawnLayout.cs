namespace Tarnwickfolk.Game;

/// <summary>Where the two duellists begin.</summary>
public enum SpawnLayout { Arcade = 1, Duel = 2, Online = 4, Tutorial = 9 }
