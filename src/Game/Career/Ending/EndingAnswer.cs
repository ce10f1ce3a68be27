namespace Tarnwickfolk.Game;

/// <summary>What the gladiator says to the offer of freedom.</summary>
public enum EndingAnswer { None, Yes, No }
