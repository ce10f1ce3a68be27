namespace Tarnwickfolk.Game;

/// <summary>What a career fight pays.</summary>
public enum CareerReward { Fame, Gold }
