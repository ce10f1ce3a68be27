namespace Tarnwickfolk.Game;

/// <summary>What is heard happening on the war map.</summary>
public enum WarMapEvent { ArmyDestroyed, TownConquered }
