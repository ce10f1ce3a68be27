namespace Tarnwickfolk.Game;

/// <summary>The loops heard behind everything else.</summary>
public enum AmbienceKind { Outdoors, Palace }
