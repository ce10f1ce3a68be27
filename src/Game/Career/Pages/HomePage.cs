namespace Tarnwickfolk.Game;

/// <summary>The three leaves of the home page, each with a leaf of help.</summary>
public enum HomePage { Progress, Skills, Equipment }
