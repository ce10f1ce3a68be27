namespace Tarnwickfolk.Game;

/// <summary>What the Quick Fight's settings page can change.</summary>
public enum GameSetting { Arena, Javelins, Health, Difficulty, Trainers, Traps }
