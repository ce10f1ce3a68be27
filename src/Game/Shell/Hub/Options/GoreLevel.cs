namespace Tarnwickfolk.Game;

/// <summary>How much of a wound is shown.</summary>
public enum GoreLevel { None, Blood, Wounds }
