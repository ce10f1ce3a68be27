namespace Tarnwickfolk.Game;

/// <summary>Asks for consent at launch, passes every change of it on, and keeps one rewarded advertisement ready.</summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    /// <summary>Asks for the sample unit, not the game's own.</summary>
    public bool testAds;

    /// <summary>Debug builds only, as are the two below.</summary>
    public ConsentTestRegion consentTestRegion;

    public bool consentResetEachLaunch;
    public List<string> consentTestDeviceIds = [];

    string rewardedAdUnitId = "";
    bool adsInitialized;
    bool consentUpdateFailed;

    public bool PrivacyOptionsRequired => Consent.PrivacyOptionsRequired;

    static IConsentService Consent => OnlineServices.Consent;

    /// <summary>The services may answer on threads of their own, so every answer comes through here.</summary>
    public static void OnMainThread(Action action) => MainThread.Post(action);

    /// <summary>Counts the launch and begins asking for consent.</summary>
    public void InitializeAds()
    {
        SaveSystem.Settings.startUps++;
        SaveSystem.SaveSettings();
        if (Device.IsDebugBuild && consentResetEachLaunch)
            Consent.Reset();
        RequestConsentUpdate();
    }

    public void ShowPrivacyOptions(Action? onClosed = null) => Consent.ShowPrivacyOptions(error => OnMainThread(() =>
    {
        if (error is not null)
            Log.Warning($"[Ads] Privacy options form failed: {error}");
        ApplyConsentChange();
        onClosed?.Invoke();
    }));

    protected override void OnBecomeInstance()
    {
        var units = AdUnits.Read();
        rewardedAdUnitId = testAds ? units.sampleRewarded : units.rewarded;
    }

    protected override void OnReturn()
    {
        if (consentUpdateFailed)
        {
            consentUpdateFailed = false;
            RequestConsentUpdate();
        }
        else
        {
            BrannocAnalytics.UpdateConsent(Consent.CanRequestAds);
        }
    }

    static void PassConsentOn()
    {
        AdPartnerPrivacy.Apply();
        BrannocAnalytics.UpdateConsent(Consent.CanRequestAds);
    }

    void RequestConsentUpdate()
    {
        var request = new ConsentRequest(IsUnderAge: false);
        if (Device.IsDebugBuild && consentTestRegion != ConsentTestRegion.Off)
            request = request with { TestRegion = consentTestRegion, TestDevices = [.. consentTestDeviceIds] };
        Consent.Update(request, error => OnMainThread(() => OnConsentInfoUpdated(error)));

        // Consent given at an earlier launch need not wait for the answer.
        TryInitializeAds();
    }

    void OnConsentInfoUpdated(string? error)
    {
        consentUpdateFailed = error is not null;
        if (consentUpdateFailed)
        {
            Log.Warning($"[Ads] Consent update failed: {error}");
            TryInitializeAds();
            return;
        }

        Consent.ShowFormIfRequired(formError => OnMainThread(() =>
        {
            if (formError is not null)
                Log.Warning($"[Ads] Consent form failed: {formError}");
            TryInitializeAds();
        }));
    }

    void TryInitializeAds()
    {
        PassConsentOn();
        if (adsInitialized || !Consent.CanRequestAds)
            return;

        adsInitialized = true;
        OnlineServices.Ads.Start(() => OnMainThread(LoadRewardedAd));
    }

    void ApplyConsentChange()
    {
        PassConsentOn();
        if (!Consent.CanRequestAds)
            DropRewardedAd();
        else if (adsInitialized)
            LoadRewardedAd();
        else
            TryInitializeAds();
    }
}
