namespace Tarnwickfolk.Game;

public sealed partial class AdManager
{
    const float rewardLateWait = 1;

    Action? rewardedCallback;
    Action? rewardedClosedCallback;
    bool rewardEarned;
    string rewardedPlacement = "";

    public static void RecordAdPaid(AdFormat format, string placement, string adUnitId, AdValue? value, AdSource? source)
    {
        if (value is var (micros, currency))
            BrannocAnalytics.RecordAdImpression(format, placement, adUnitId, micros, currency, source?.Name, source?.Adapter);
    }

    /// <summary>Shows the advertisement that is ready. With none it answers false and calls neither callback.</summary>
    /// <param name="placement">Where it was offered, as analytics names it.</param>
    /// <param name="reward">What it was offered for, likewise.</param>
    /// <param name="rewarded">Called once if it is watched to its end.</param>
    /// <param name="closed">Called exactly once, last.</param>
    public bool ShowRewardedAd(string placement, string reward, Action? rewarded, Action? closed)
    {
        if (!IsRewardedLoaded() || rewardedAd is not { } ad)
            return false;

        (rewardedCallback, rewardedClosedCallback, rewardEarned) = (rewarded, closed, false);
        rewardedPlacement = placement;
        AnalyticsEvents.RewardedStarted(placement, reward);
        ad.Show(() => OnMainThread(() =>
        {
            AnalyticsEvents.RewardedCompleted(placement, reward);

            // A very late reward must not pay for the advertisement after it.
            if (ad == rewardedAd)
                DeliverReward();
        }));
        return true;
    }

    void DeliverReward()
    {
        var rewarded = rewardedCallback;
        (rewardEarned, rewardedCallback) = (true, null);
        rewarded?.Invoke();
    }

    void RegisterRewardedEventHandlers(IRewardedAd ad)
    {
        ad.Paid += value =>
            OnMainThread(() => RecordAdPaid(AdFormat.Rewarded, rewardedPlacement, rewardedAdUnitId, value, ad.Source));
        ad.Closed += () => OnMainThread(() => Run(FinishRewardedEnum()));
        ad.FailedToShow += error => OnMainThread(() =>
        {
            Log.Warning($"[Ads] Rewarded ad failed to show: {error}");
            Run(FinishRewardedEnum());
        });
    }

    // The reward and the close of one showing can arrive in either order.
    IEnumerator<Wait> FinishRewardedEnum()
    {
        for (var waited = 0f; !rewardEarned && rewardedCallback is not null && waited < rewardLateWait; waited += Clock.RealDelta)
            yield return Wait.Frame;

        var closed = rewardedClosedCallback;
        (rewardedCallback, rewardedClosedCallback) = (null, null);
        LoadRewardedAd();
        closed?.Invoke();
    }
}
