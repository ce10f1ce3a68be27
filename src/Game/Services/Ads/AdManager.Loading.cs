/*
 * Loads the one rewarded advertisement and replaces it when it is stale. LoadRewardedAd drops the
 * old one and requests another, one request at a time; OnRewardedLoaded takes the answer on the
 * main thread and either keeps the advertisement or schedules a retry through RetryEnum.
 */
namespace Tarnwickfolk.Game;

public sealed partial class AdManager
{
    /// <summary>
    /// In seconds, so 55 minutes; at exactly this age it still counts as fresh.
    /// </summary>
    const float rewardedMaxAge = 3300;
    const float retryMinDelay = 10;
    const float retryMaxDelay = 120;

    IRewardedAd? rewardedAd;
    bool isLoadingRewarded;
    int rewardedLoadFails;
    Sequence? rewardedRetryEnum;
    double rewardedLoadTime;

    /// <summary>Whether a reward can be offered now. An advertisement that has grown stale is replaced.</summary>
    public bool IsRewardedLoaded()
    {
        if (rewardedAd is not { CanShow: true })
            return false;
        if (Clock.RealTime - rewardedLoadTime <= rewardedMaxAge)
            return true;

        LoadRewardedAd();
        return false;
    }

    void LoadRewardedAd()
    {
        if (isLoadingRewarded)
            return;

        // Dropped before the consent check, so none is kept once consent is gone.
        DropRewardedAd();
        if (!Consent.CanRequestAds)
            return;

        isLoadingRewarded = true;
        OnlineServices.Ads.LoadRewarded(rewardedAdUnitId, (ad, error) => OnMainThread(() => OnRewardedLoaded(ad, error)));
    }

    void OnRewardedLoaded(IRewardedAd? ad, string? error)
    {
        isLoadingRewarded = false;
        if (ad is null || error is not null)
        {
            Log.Warning($"[Ads] Rewarded ad failed to load: {error}");
            ScheduleRetry(++rewardedLoadFails);
            return;
        }

        (rewardedLoadFails, rewardedAd, rewardedLoadTime) = (0, ad, Clock.RealTime);

        // Consent may have been withdrawn while it loaded.
        if (Consent.CanRequestAds)
            RegisterRewardedEventHandlers(ad);
        else
            DropRewardedAd();
    }

    void DropRewardedAd()
    {
        rewardedAd?.Dispose();
        rewardedAd = null;
    }

    /// <summary>
    /// The delay doubles with each failure in a row up to the cap: 10, 20, 40, 80, then 120
    /// seconds. A success resets the count.
    /// </summary>
    void ScheduleRetry(int fails) =>
        Restart(ref rewardedRetryEnum, RetryEnum(MathF.Min(retryMinDelay * MathF.Pow(2, fails - 1), retryMaxDelay)));

    IEnumerator<Wait> RetryEnum(float delay)
    {
        yield return Wait.RealSeconds(delay);
        // Another call may have loaded one during the wait, and loading again would throw it away.
        if (rewardedAd is null)
            LoadRewardedAd();
    }
}
