namespace Tarnwickfolk.Game;

/// <summary>What a floating text tells of; good news is below zero.</summary>
public enum ActionTextType { ShieldGained = -2, Heal, LightHit, Hit, Critical, Kill, CriticalKill }
