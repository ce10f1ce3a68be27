namespace Tarnwickfolk.Game;

/// <summary>What achievements and leaderboards need of a games service.</summary>
public interface ISocialBackend
{
    bool IsAvailable { get; }

    bool IsSignedIn { get; }

    void SignIn(bool manual, Action<bool> done);

    void Unlock(AchievementDefinition achievement, Action<bool> done);

    void ReportScore(LeaderboardDefinition board, long score, Action<bool> done);

    void ShowAchievements();

    /// <summary>With no board, shows the list of them all.</summary>
    void ShowLeaderboard(LeaderboardDefinition? board);
}
