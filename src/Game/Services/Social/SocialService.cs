/*
 * Compares each changed statistic with the catalogue's thresholds and boards, and sends what is
 * new to the backend. Initialize must supply the database and the reader first, as StatChanged
 * does nothing without them. Analytics hears of a crossed threshold whether or not the player is
 * signed in, while the games service gets only what happens when signed in. A successful sign-in
 * therefore forgets what was sent and runs StatChanged for every statistic to catch up.
 */
namespace Tarnwickfolk.Game;

/// <summary>Turns the player's statistics into achievements and leaderboard scores, and opens their screens.</summary>
public static class SocialService
{
    // What has been asked of the games service since the last sign-in.
    static readonly HashSet<AchievementDefinition> unlocksSent = [];
    static readonly Dictionary<LeaderboardDefinition, long> scoresSent = [];

    /// <summary>
    /// The last value seen of each statistic, from which a threshold crossed just now is told from
    /// one passed long ago.
    /// </summary>
    static readonly Dictionary<SocialStat, int> statsSeen = [];
    static ISocialBackend? backend;
    static ContentDatabase? database;
    static Func<SocialStat, int>? readStat;

    /// <summary>Raised after every successful sign-in.</summary>
    public static event Action? SignedIn;

    public static bool IsAvailable => Backend.IsAvailable;

    public static bool IsSignedIn => Backend.IsSignedIn;

    internal static ISocialBackend Backend { get => backend ??= new GamesServiceBackend(); set => backend = value; }

    public static void ResetStatics() => (SignedIn, backend, database, readStat) = (null, null, null, null);

    public static void Initialize(ContentDatabase? contentDatabase, Func<SocialStat, int>? reader)
    {
        (database, readStat) = (contentDatabase, reader);
        statsSeen.Clear();
        if (reader is null)
            return;

        // Starting from the present values keeps old progress quiet: a statistic that is already
        // 12 does not report a threshold of 10.
        foreach (var stat in Enum.GetValues<SocialStat>())
            statsSeen[stat] = reader(stat);
    }

    public static void SignIn(bool manual, Action? onSignedIn = null)
    {
        if (!IsAvailable)
            return;

        Backend.SignIn(manual, succeeded =>
        {
            if (!succeeded)
                return;

            // Synced before anyone is told, so listeners and the screen that opens next come after
            // the unlocks and scores have been asked for.
            SyncAll();
            SignedIn?.Invoke();
            onSignedIn?.Invoke();
        });
    }

    public static void StatChanged(SocialStat stat)
    {
        if (database is null || readStat is null)
            return;

        var value = readStat(stat);
        var achievements = database.achievements.Where(achievement => achievement.stat == stat);
        // Must come before the sign-in check, or thresholds crossed while signed out would go
        // unreported.
        ReportCrossedThresholds(achievements, stat, value);
        if (!IsSignedIn)
            return;

        foreach (var achievement in achievements)
            TryUnlock(achievement, value);
        foreach (var board in database.leaderboards.Where(board => board.stat == stat))
            TryReportScore(board, value);
    }

    public static void ShowAchievements() => WhenSignedIn(Backend.ShowAchievements);

    /// <summary>Shows the first board that ranks a statistic, or all of them when none does.</summary>
    public static void ShowLeaderboard(SocialStat stat) =>
        ShowLeaderboard(database?.leaderboards.FirstOrDefault(board => board.stat == stat));

    public static void ShowLeaderboard(LeaderboardDefinition? board) => WhenSignedIn(() => Backend.ShowLeaderboard(board));

    public static void ShowAllLeaderboards() => ShowLeaderboard(null);

    /// <summary>
    /// When signed out, the screen opens only after a manual sign-in succeeds; if that fails,
    /// nothing opens.
    /// </summary>
    static void WhenSignedIn(Action show)
    {
        if (IsSignedIn)
            show();
        else
            SignIn(manual: true, show);
    }

    static void SyncAll()
    {
        unlocksSent.Clear();
        scoresSent.Clear();
        Array.ForEach(Enum.GetValues<SocialStat>(), StatChanged);
    }

    static void ReportCrossedThresholds(IEnumerable<AchievementDefinition> achievements, SocialStat stat, int value)
    {
        // A statistic not seen before counts as unchanged, so it crosses nothing. Going from 9 to
        // 10 crosses a threshold of 10; going from 10 to 11 does not.
        var previous = statsSeen.GetValueOrDefault(stat, value);
        statsSeen[stat] = value;
        foreach (var crossed in achievements.Where(each => previous < each.threshold && each.threshold <= value))
            AnalyticsEvents.AchievementUnlocked(crossed.id);
    }

    static void TryUnlock(AchievementDefinition achievement, int value)
    {
        // The value is tested first, so an achievement enters the set only once it is earned; Add
        // then returns false for one already sent.
        if (value < achievement.threshold || !unlocksSent.Add(achievement))
            return;

        Backend.Unlock(achievement, succeeded =>
        {
            if (succeeded)
                return;

            // Forgotten again, so that the next change of the statistic or the next sign-in
            // retries it.
            unlocksSent.Remove(achievement);
            Log.Warning($"[Social] Unlocking achievement {achievement.id} failed");
        });
    }

    static void TryReportScore(LeaderboardDefinition board, int value)
    {
        // A board with nothing sent counts as 0, so only a score above 0 and above the last one
        // goes out.
        if (value <= scoresSent.GetValueOrDefault(board))
            return;

        scoresSent[board] = value;
        Backend.ReportScore(board, value, succeeded =>
        {
            if (succeeded)
                return;

            // A higher score may have been sent in the meantime. If 10 fails after 15 went out,
            // the 15 must stay, or it would be sent again.
            if (scoresSent.GetValueOrDefault(board) == value)
                scoresSent.Remove(board);
            Log.Warning($"[Social] Sending score {value} to leaderboard {board.id} failed");
        });
    }
}
