namespace Tarnwickfolk.Game;

/// <summary>Asks for a store review once in an install's life, on the first calm screen after a good moment.</summary>
public static class ReviewPrompt
{
    const int FirstEligibleLaunch = 3;
    const int WinStreak = 2;
    const int LeastHighscore = 10;
    const float Delay = 1.5f;

    static string? dueTrigger;
    static int careerWins;

    public static bool IsSupported => true;

    static bool IsEligible => IsSupported && SaveSystem.Settings is { reviewRequested: false, startUps: >= FirstEligibleLaunch };

    public static void ResetStatics() => (dueTrigger, careerWins) = (null, 0);

    public static void CareerBattleWon()
    {
        if (++careerWins >= WinStreak)
            MarkDue("careerWinStreak");
    }

    public static void CareerBattleLost() => (dueTrigger, careerWins) = (null, 0);

    public static void ArcadeHighscore(int score)
    {
        if (score >= LeastHighscore)
            MarkDue("arcadeHighscore");
    }

    public static void WarWon() => MarkDue("warWin");

    /// <summary>Asks in a moment, unless the host has gone by then.</summary>
    public static void RequestIfDue(Component? host)
    {
        if (dueTrigger is not { } trigger || host is null)
            return;

        dueTrigger = null;
        if (IsEligible)
            host.Run(RequestAfterDelay(trigger));
    }

    /// <summary>Opens the store's review flow now, asking nothing of the install and marking nothing in it.</summary>
    public static void Request() => RequestPlayReview();

    static void MarkDue(string trigger)
    {
        if (IsEligible)
            dueTrigger = trigger;
    }

    static IEnumerator<Wait> RequestAfterDelay(string trigger)
    {
        yield return Wait.RealSeconds(Delay);
        AnalyticsEvents.ReviewPromptShown(trigger);

        // Written first, so that a flow that fails is not tried again either.
        SaveSystem.Settings.reviewRequested = true;
        SaveSystem.SaveSettings();
        RequestPlayReview();
    }

    static void RequestPlayReview()
    {
        var reviewManager = OnlineServices.Review;
        try
        {
            reviewManager.RequestFlow(canLaunch =>
            {
                if (canLaunch)
                    reviewManager.LaunchFlow(() => Log.Info($"[Review] {reviewManager.StoreName} review flow finished"));
                else
                    Log.Warning($"[Review] {reviewManager.StoreName} couldn't start the review flow");
            });
        }
        catch (Exception error)
        {
            Log.Warning($"[Review] {reviewManager.StoreName} review unavailable: {error.Message}");
        }
    }
}
