namespace Tarnwickfolk.Game;

/// <summary>What a win pays, in the order of its result pages.</summary>
public enum RewardKind { Fame, Gold, Health }
