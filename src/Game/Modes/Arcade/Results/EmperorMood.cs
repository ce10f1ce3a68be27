namespace Tarnwickfolk.Game;

/// <summary>What the emperor makes of a score, from the worst to the best.</summary>
public enum EmperorMood { Furious, Disappointed, Unimpressed, Proud, Amazed }
