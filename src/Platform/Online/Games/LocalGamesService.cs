namespace Tarnwickfolk.Platform;

/// <summary>A games service whose only player is this machine's profile.</summary>
sealed class LocalGamesService : IGamesService
{
    LocalProfile? profile;

    public string Name => "Local profile";

    public bool IsSignedIn => profile is not null;

    public void SignIn(bool manual, Action<bool> done) => MainThread.Post(() => done((profile ??= LocalProfile.Load()) is not null));

    public void Unlock(Achievement achievement, Action<bool> done) => MainThread.Post(() => done(Unlock(achievement)));

    public void PostScore(string boardId, long score, Action<bool> done) => MainThread.Post(() => done(Post(boardId, score)));

    public void ShowAchievements(IReadOnlyList<Achievement> achievements) => Log.Info("[Social] Achievements");

    public void ShowLeaderboards(IReadOnlyList<Leaderboard> boards, string? boardId) => Log.Info("[Social] Leaderboards");

    bool Unlock(Achievement achievement) =>
        profile is not null && (!profile.Unlocked.TryAdd(achievement.Id, Clock.UtcNow) || profile.Save());

    bool Post(string boardId, long score)
    {
        if (profile is null)
            return false;
        if (score <= profile.BestScores.GetValueOrDefault(boardId))
            return true;

        profile.BestScores[boardId] = score;
        return profile.Save();
    }
}
