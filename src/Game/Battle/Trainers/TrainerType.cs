namespace Tarnwickfolk.Game;

/// <summary>What a trainer throws; the general one throws all three.</summary>
public enum TrainerType { General, StoneThrower, WineHealer, ShieldGiver }
