namespace Tarnwickfolk.Game;

/// <summary>The camera moves of the arcade's long intro, in their order.</summary>
public enum ArcadeMove { AwayFromEmperor, ToEntrance, BackToPlayer }
