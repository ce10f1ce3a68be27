/*
 * Answers sign-in, unlocks, scores and screens from one LocalProfile held in memory and saved
 * after each change. Every request is posted to the main thread, so callbacks come later than the
 * call. Until a sign-in has loaded the profile, unlocks and scores answer false and the screens do
 * not open.
 */
namespace Tarnwickfolk.Platform;

/// <summary>A games service whose only player is this machine's profile.</summary>
sealed class LocalGamesService : IGamesService
{
    LocalProfile? profile;

    public string Name => "Local profile";

    public bool IsSignedIn => profile is not null;

    UnlockNotice Notice => field ??= Overlay.Show<UnlockNotice>(ServiceScreens.Named.unlockNotice);

    public void SignIn(bool manual, Action<bool> done) => MainThread.Post(() =>
    {
        // A failed load leaves this null, so the next sign-in tries again; a loaded profile is
        // kept.
        profile ??= LocalProfile.Load();
        done(IsSignedIn);
    });

    public void Unlock(Achievement achievement, Action<bool> done) => MainThread.Post(() => done(Unlock(achievement)));

    public void PostScore(string boardId, long score, Action<bool> done) => MainThread.Post(() => done(Post(boardId, score)));

    public void ShowAchievements(IReadOnlyList<Achievement> achievements) => Show<AchievementsScreen>(
        ServiceScreens.Named.achievements, (screen, player) => screen.List(achievements, player.Unlocked));

    public void ShowLeaderboards(IReadOnlyList<Leaderboard> boards, string? boardId) => Show<LeaderboardsScreen>(
        ServiceScreens.Named.leaderboards, (screen, player) => screen.List(boards, player.BestScores, boardId));

    // Posted like the unlocks and scores, so that it shows those that were sent just before.
    void Show<T>(Prefab screen, Action<T, LocalProfile> fill) where T : ServiceScreen => MainThread.Post(() =>
    {
        // A second request while a screen of the same type is found in the scene does nothing.
        if (profile is not null && Scene.Find<T>() is null)
            fill(Overlay.Show<T>(screen), profile);
    });

    bool Unlock(Achievement achievement)
    {
        if (profile is null)
            return false;
        // A repeated unlock keeps the first time and counts as done, with no notice and no write.
        if (!profile.Unlocked.TryAdd(achievement.Id, Clock.UtcNow))
            return true;

        Notice.Announce(achievement);
        return profile.Save();
    }

    bool Post(string boardId, long score)
    {
        if (profile is null)
            return false;
        // A board without a score counts as 0, so a first score of 0 or less answers true but is
        // not stored.
        if (score <= profile.BestScores.GetValueOrDefault(boardId))
            return true;

        profile.BestScores[boardId] = score;
        return profile.Save();
    }
}
