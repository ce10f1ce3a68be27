namespace Tarnwickfolk.Game;

/// <summary>One attack and its torso triggers. A push has no strike of its own: one clip shows all of it.</summary>
readonly record struct Move(AttackType Attack, ActionCode Code, string WindUp, string? Strike);
