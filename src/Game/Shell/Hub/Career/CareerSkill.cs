namespace Tarnwickfolk.Game;

/// <summary>What a gladiator spends skill points on.</summary>
public enum CareerSkill { Charisma, Willpower, Looting }
