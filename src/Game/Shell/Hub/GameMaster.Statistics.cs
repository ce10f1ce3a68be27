/*
 * Keeps the figures behind achievements and leaderboards and announces changes through
 * SocialStatChanged. They live in two places: kills and the tutorial flag are slots saved with the
 * settings, while the achievement counts sit in the progress record. The event carries only which
 * figure changed, so listeners fetch the number through GetSocialStat, and a figure must therefore
 * be updated before it is announced.
 */
namespace Tarnwickfolk.Game;

public sealed partial class GameMaster
{
    /// <summary>Raised when a figure that achievements and leaderboards follow may have changed.</summary>
    public event Action<SocialStat>? SocialStatChanged;

    /// <summary>
    /// Before the save system is ready this is a fresh record on each read, so anything added to it
    /// would be lost; CountAchievementStat returns early for that reason.
    /// </summary>
    public static AchievementStatsSave AchievementStats =>
        SaveSystem.IsInitialized ? SaveSystem.Progress.achievementStats : new();

    public Slots<StatSlot> stat { get; } = new();

    /// <summary>Until it is, the intro leads into the tutorial. Setting it writes nothing: see <see cref="SaveStats"/>.</summary>
    public bool TutorialDone
    {
        get => stat[StatSlot.TutorialDone] > 0;
        set => stat[StatSlot.TutorialDone] = value ? 1 : 0;
    }

    public static BestCareerSave? BestCareer() => SaveSystem.Progress.bestCareer is { exists: true } best ? best : null;

    /// <summary>Counts a computer fighter killed by a human.</summary>
    public void KilledEnemy()
    {
        stat[StatSlot.Kills]++;
        SocialStatChanged?.Invoke(SocialStat.Kills);
        SaveStats();
    }

    public void CountAchievementStat(SocialStat counter)
    {
        if (!SaveSystem.IsInitialized)
            return;

        switch (counter)
        {
            case SocialStat.TutorialDone: AchievementStats.tutorialsDone++; break;
            case SocialStat.QuickFightWins: AchievementStats.quickFightWins++; break;
            case SocialStat.WarWins: AchievementStats.warWins++; break;
            case SocialStat.MultiplayerWins: AchievementStats.multiplayerWins++; break;
            default:
                Log.Warning($"CountAchievementStat: {counter} isn't a count");
                // Leaves before the save and the event, since nothing was counted.
                return;
        }

        SaveSystem.SaveProgress();
        SocialStatChanged?.Invoke(counter);
    }

    /// <summary>
    /// Career figures take the better of the running and best careers, each by itself: 9 wins now
    /// against 12 in the best gives 12.
    /// </summary>
    public int GetSocialStat(SocialStat figure) => figure switch
    {
        SocialStat.Kills => stat[StatSlot.Kills],
        SocialStat.ArcadeHighscore => aHighscore,
        SocialStat.CareerFame => Math.Max(cCurFame, cBestFame),
        SocialStat.CareerBattles => Math.Max(cCurBattles, BestCareer()?.battles ?? 0),
        SocialStat.CareerWins => Math.Max(cCurWins, BestCareer()?.wins ?? 0),
        SocialStat.TutorialDone => AchievementStats.tutorialsDone,
        SocialStat.QuickFightWins => AchievementStats.quickFightWins,
        SocialStat.WarWins => AchievementStats.warWins,
        SocialStat.MultiplayerWins => AchievementStats.multiplayerWins,
        _ => 0,
    };

    /// <summary>
    /// Raises all three without comparing old and new values, so listeners must cope with an
    /// unchanged figure.
    /// </summary>
    public void ReportCareerStats()
    {
        SocialStatChanged?.Invoke(SocialStat.CareerFame);
        SocialStatChanged?.Invoke(SocialStat.CareerBattles);
        SocialStatChanged?.Invoke(SocialStat.CareerWins);
    }

    public void SaveStats()
    {
        SaveSystem.Settings.stats = stat.ToArray();
        SaveSystem.SaveSettings();
    }
}
