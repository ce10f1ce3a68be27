namespace Tarnwickfolk.Game;

/// <summary>The two faces of a card.</summary>
public enum CardSide { Back, Front }
