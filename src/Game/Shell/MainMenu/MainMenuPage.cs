namespace Tarnwickfolk.Game;

/// <summary>The pages of the main menu.</summary>
public enum MainMenuPage { Top, Information }
