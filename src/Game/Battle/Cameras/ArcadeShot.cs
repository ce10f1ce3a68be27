namespace Tarnwickfolk.Game;

/// <summary>The arcade's fixed camera places: close on the emperor, over the hall, and before the dais.</summary>
public enum ArcadeShot { Emperor, Hall, Dais }
