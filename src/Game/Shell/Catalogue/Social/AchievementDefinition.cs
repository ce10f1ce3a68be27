namespace Tarnwickfolk.Game;

/// <summary>An achievement, unlocked when its statistic reaches the threshold.</summary>
public sealed class AchievementDefinition : SocialDefinition
{
    public int threshold = 1;
}
