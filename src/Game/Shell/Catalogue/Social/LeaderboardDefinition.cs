namespace Tarnwickfolk.Game;

/// <summary>A leaderboard to which a statistic is posted.</summary>
public sealed class LeaderboardDefinition : SocialDefinition;
