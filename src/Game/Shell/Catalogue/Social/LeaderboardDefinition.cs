namespace Tarnwickfolk.Game;

/// <summary>A leaderboard to which a statistic is posted.</summary>
public sealed class LeaderboardDefinition : SocialDefinition
{
    /// <summary>The scores, by name, that stand on it before the player's.</summary>
    public Dictionary<string, int> rivals = [];
}
