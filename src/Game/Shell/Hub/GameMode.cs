namespace Tarnwickfolk.Game;

/// <summary>What the player is doing.</summary>
public enum GameMode { MainMenu = -1, Career, Arcade, QuickFight, Tutorial, Multiplayer, War, Options = 99 }
