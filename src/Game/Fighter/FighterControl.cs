namespace Tarnwickfolk.Game;

/// <summary>Who commands a fighter on this device; nobody for a sparring partner or an online opponent.</summary>
public enum FighterControl { Nobody, Human, Computer }
