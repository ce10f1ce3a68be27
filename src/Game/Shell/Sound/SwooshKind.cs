namespace Tarnwickfolk.Game;

/// <summary>What is cutting the air.</summary>
public enum SwooshKind { Swing, Throw, Shift }
