namespace Tarnwickfolk.Game;

/// <summary>Where the camera of the career's hub can stand.</summary>
public enum HubView { Courtyard, Quarters, Gate, Surgery }
