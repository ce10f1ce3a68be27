/*
 * Holds what all the events share. Every event goes through Send to BrannocAnalytics, and
 * ResetStatics installs AddCommonParameters there, which supplies the launch number and the
 * current mode. ResetStatics also clears the flags and step records that keep some events from
 * being sent twice.
 */
using System.Globalization;

namespace Tarnwickfolk.Game;

/// <summary>The game's analytics events, an operation for each.</summary>
public static partial class AnalyticsEvents
{
    static readonly HashSet<string> firstLaunchStepsSent = [];
    /// <summary>
    /// Set by AdOpportunity and cleared by ModeStarted, which gives the next fight its own event.
    /// </summary>
    static bool rewardedOpportunityThisFight;

    /// <summary>Which launch of this install it is, from 1.</summary>
    public static int SessionIndex => SaveSystem.IsInitialized ? SaveSystem.Settings.startUps : -1;

    public static string CurrentMode => GameMaster.Existing is { } hub ? ModeName(hub.gameMode) : "";

    /// <summary>
    /// Names and start times need no reset, as they are read only while their flag is set.
    /// </summary>
    public static void ResetStatics()
    {
        firstLaunchStepsSent.Clear();
        (tutorialStep, modeInProgress, matchSearching, rewardedOpportunityThisFight) = (NoStep, false, false, false);
        BrannocAnalytics.AddCommonParameters = AddCommonParameters;
    }

    public static string ModeName(GameMode mode) => mode switch
    {
        GameMode.MainMenu => "mainMenu",
        GameMode.Career => "career",
        GameMode.Arcade => "arcade",
        GameMode.QuickFight => "quickFight",
        GameMode.Tutorial => "tutorial",
        GameMode.Multiplayer => "multiplayer",
        GameMode.War => "war",
        GameMode.Options => "options",
        _ => ((int)mode).ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>Sent only in an install's first launch, each step once.</summary>
    public static void FirstLaunchStep(string step)
    {
        // InitializeAds counts the launch, so it must run before the first step is reported. In
        // later launches Add is not even called.
        if (SessionIndex == 1 && firstLaunchStepsSent.Add(step))
            Send("firstLaunchStep", ("step", step));
    }

    /// <summary>Sent once for each fight, whether or not an advertisement was ready.</summary>
    public static void AdOpportunity(bool rewarded, string placement, bool ready)
    {
        // Other formats return before the flag is set, so they do not use up the fight's one
        // event.
        if (!rewarded || rewardedOpportunityThisFight)
            return;

        rewardedOpportunityThisFight = true;
        Send("adOpportunity", ("format", "rewarded"), ("placement", placement), ("ready", ready));
    }

    public static void RewardedOffered(string? placement, string? reward) => SendOffer("rewardedOffered", placement, reward);

    public static void RewardedStarted(string? placement, string? reward) => SendOffer("rewardedStarted", placement, reward);

    public static void RewardedCompleted(string? placement, string? reward) => SendOffer("rewardedCompleted", placement, reward);

    public static void AchievementUnlocked(string? id) => Send("achievementUnlocked", ("achievementId", id ?? ""));

    public static void ReviewPromptShown(string trigger) => Send("reviewPromptShown", ("trigger", trigger));

    static void SendOffer(string name, string? placement, string? reward) =>
        Send(name, ("placement", placement ?? ""), ("reward", reward ?? ""));

    /// <summary>
    /// Keys must differ within a call, because ToDictionary throws on a duplicate.
    /// </summary>
    static void Send(string name, params (string Key, object? Value)[] parameters) =>
        BrannocAnalytics.RecordEvent(name, parameters.ToDictionary());

    /// <summary>
    /// Assigning by key overwrites an event's own parameter of the same name instead of throwing.
    /// </summary>
    static void AddCommonParameters(Dictionary<string, object?> parameters) =>
        (parameters["sessionIndex"], parameters["gameMode"]) = (SessionIndex, CurrentMode);

    /// <summary>
    /// Subtracts as double and narrows afterwards, so a long-running clock does not cost the
    /// duration its precision.
    /// </summary>
    static float SecondsSince(double start) => (float)(Clock.RealTime - start);
}
