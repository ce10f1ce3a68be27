namespace Tarnwickfolk.Game;

/// <summary>What the spy can do to the next opponent, in the order in which his levels open it.</summary>
public enum SpyAction { DamageHealth, DamageAttributes, DestroyShield, SpreadRumors, StealEquipment }
