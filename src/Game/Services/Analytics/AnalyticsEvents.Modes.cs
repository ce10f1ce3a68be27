/*
 * Reports the start and end of fights, the tutorial's steps and the search for a match. At most
 * one fight and one search are open at a time, held in static fields, and an end with nothing open
 * is ignored. The tutorial is a fight too: TutorialStarted opens it through ModeStarted,
 * TutorialStep records the furthest step, and TutorialEnded closes it with a result that depends
 * on that step.
 */
using System.Globalization;

namespace Tarnwickfolk.Game;

public static partial class AnalyticsEvents
{
    /// <summary>
    /// One below the first step, so that step 0 counts as progress.
    /// </summary>
    const int NoStep = -1;

    /// <summary>
    /// Indexed by the numbers of Lesson, so both must keep the same order.
    /// </summary>
    static readonly string[] tutorialStepNames = ["move", "stance", "attack", "freePlay"];
    static int tutorialStep = NoStep;
    static bool modeInProgress;
    static string modeName = "";
    static double modeStartTime;
    static bool matchSearching;
    static double matchSearchStartTime;

    /// <summary>
    /// True once step 3, freePlay, is reached. A returning player starts there, so leaving practice
    /// is reported as completed.
    /// </summary>
    static bool TutorialCompleted => tutorialStep >= tutorialStepNames.Length - 1;

    /// <summary>Opens a fight of a mode, the current one if none is named; one that is still open was abandoned.</summary>
    public static void ModeStarted(string? mode = null)
    {
        // Must come first, because it reports the old fight's name and start time, which the next
        // line overwrites.
        ModeEnded("abandoned");
        (modeInProgress, modeName, modeStartTime) = (true, mode ?? CurrentMode, Clock.RealTime);
        rewardedOpportunityThisFight = false;
        ModeSessionTracker.FightStarted();
        Send("modeStarted", ("mode", modeName));
    }

    /// <summary>Closes the open fight, if there is one.</summary>
    public static void ModeEnded(string result)
    {
        if (!modeInProgress)
            return;

        modeInProgress = false;
        Send("modeEnded", ("mode", modeName), ("result", result), ("durationSeconds", SecondsSince(modeStartTime)));
    }

    /// <summary>
    /// Sends nothing if the fight was already closed with its own result.
    /// </summary>
    public static void LeftMode(bool restart) => ModeEnded(restart ? "retry" : "quit");

    public static void ModeSessionEnded(string mode, float durationSeconds, int fights, string reason) =>
        Send("modeSessionEnded", ("mode", mode), ("durationSeconds", durationSeconds), ("fights", fights), ("reason", reason));

    public static void TutorialStarted(bool firstTime)
    {
        tutorialStep = NoStep;
        if (firstTime)
            FirstLaunchStep("tutorialStart");
        ModeStarted(ModeName(GameMode.Tutorial));
    }

    /// <summary>Sent only for a step beyond the last one.</summary>
    public static void TutorialStep(int step)
    {
        if (step <= tutorialStep)
            return;

        tutorialStep = step;
        // A step past the names is sent as its number, so 4 becomes "4".
        var name = tutorialStepNames.ElementAtOrDefault(step) ?? step.ToString(CultureInfo.InvariantCulture);
        Send("tutorialStep", ("stepIndex", step), ("stepName", name));
    }

    public static void TutorialEnded(bool restart)
    {
        if (!restart)
            FirstLaunchStep(TutorialCompleted ? "tutorialDone" : "tutorialQuit");
        ModeEnded(restart ? "restart" : TutorialCompleted ? "completed" : "quit");
    }

    public static void ArcadeRun(int score, int continuesUsed, int highscore) =>
        Send("arcadeRun", ("score", score), ("continuesUsed", continuesUsed), ("highscore", highscore));

    public static void WarEnded(string result, int days)
    {
        var war = FactionManager.Existing;
        Send("warEnded",
            ("scenario", war?.Scenario.id ?? ""), ("teamSize", war?.TeamSize ?? 0), ("days", days),
            ("result", result), ("randomSetup", war?.RandomSetup ?? false));
    }

    /// <summary>
    /// Starting again during an open search only restarts its clock; no event is sent for the
    /// earlier one.
    /// </summary>
    public static void MatchSearchStarted() => (matchSearching, matchSearchStartTime) = (true, Clock.RealTime);

    public static void MatchSearchEnded(string result)
    {
        if (!matchSearching)
            return;

        matchSearching = false;
        Send("multiplayerMatch",
            ("matched", result == "found"), ("waitSeconds", SecondsSince(matchSearchStartTime)), ("result", result));
    }
}
