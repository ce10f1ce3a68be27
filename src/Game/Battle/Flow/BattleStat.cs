namespace Tarnwickfolk.Game;

/// <summary>What is counted for each side of a battle.</summary>
public enum BattleStat { Hits, CriticalHits, Blocks, DamageTaken, DamageAbsorbed }
