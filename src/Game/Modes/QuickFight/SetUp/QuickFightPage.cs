namespace Tarnwickfolk.Game;

/// <summary>The pages of the Quick Fight's set-up.</summary>
public enum QuickFightPage { Start, GameSettings, Customize }
