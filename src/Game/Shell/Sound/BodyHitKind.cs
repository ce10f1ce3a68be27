namespace Tarnwickfolk.Game;

/// <summary>How a blow meets flesh.</summary>
public enum BodyHitKind { Cut, CriticalCut, Light, Pierce, Blunt, CriticalBlunt }
