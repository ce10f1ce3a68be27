/*
 * Passes sign-in, unlocks, scores and screens on to the games service, translating the catalogue's
 * definitions into the service's own records on each call. IsListed guards the way there, so a
 * definition with an empty id is never sent or shown. It keeps no state of its own; what has been
 * sent is remembered by SocialService.
 */
namespace Tarnwickfolk.Game;

/// <summary>Puts the catalogue's achievements and leaderboards to the games service; one with no id there is left out.</summary>
public sealed class GamesServiceBackend : ISocialBackend
{
    public bool IsAvailable => true;

    public bool IsSignedIn => Games.IsSignedIn;

    static IGamesService Games => OnlineServices.Games;

    static ContentDatabase Catalogue => GameMaster.Instance.contentDatabase;

    public void SignIn(bool manual, Action<bool> done) => Games.SignIn(manual, done);

    public void Unlock(AchievementDefinition achievement, Action<bool> done)
    {
        if (IsListed(achievement))
            Games.Unlock(Describe(achievement), done);
        else
            done(true);
    }

    public void ReportScore(LeaderboardDefinition board, long score, Action<bool> done)
    {
        if (IsListed(board))
            Games.PostScore(board.googlePlayId, score, done);
        else
            done(true);
    }

    public void ShowAchievements() => Games.ShowAchievements([.. Catalogue.achievements.Where(IsListed).Select(Describe)]);

    /// <summary>
    /// A board that is null or not listed becomes a null id, which asks for no particular board.
    /// </summary>
    public void ShowLeaderboard(LeaderboardDefinition? board) => Games.ShowLeaderboards(
        [.. Catalogue.leaderboards.Where(IsListed).Select(Describe)],
        board is not null && IsListed(board) ? board.googlePlayId : null);

    static bool IsListed(SocialDefinition definition) => definition.googlePlayId.Length > 0;

    /// <summary>
    /// The statistic is read as the record is made, so the screen shows progress as it stands when
    /// opened.
    /// </summary>
    static Achievement Describe(AchievementDefinition achievement) => new(
        achievement.googlePlayId, achievement.DisplayName, achievement.Description, achievement.icon,
        GameMaster.Instance.GetSocialStat(achievement.stat), achievement.threshold);

    static Leaderboard Describe(LeaderboardDefinition board) =>
        new(board.googlePlayId, board.DisplayName, board.Description, board.icon, board.rivals);
}
