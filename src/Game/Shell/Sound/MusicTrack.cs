namespace Tarnwickfolk.Game;

/// <summary>The pieces of music; the tutorial's is also the war map's, and the arcade's the palace's.</summary>
public enum MusicTrack { None = -1, Tutorial, Menu, Ludus, Hispania, Gallia, Macedonia, Aegyptus, Colosseum, Arcade }
