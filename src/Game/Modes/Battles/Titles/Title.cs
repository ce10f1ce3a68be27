namespace Tarnwickfolk.Game;

/// <summary>The words that a battle shouts across the screen.</summary>
public enum Title { Fight, Victory, Defeat, Highscore }
