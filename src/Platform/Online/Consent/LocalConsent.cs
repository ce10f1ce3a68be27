namespace Tarnwickfolk.Platform;

/// <summary>Asks every player once, wherever they live, and lets them change their mind.</summary>
public sealed class LocalConsent : IConsentService
{
    // The first purpose is storing information on the device, which is all that the stand-ins do.
    const string Given = "1", Refused = "0";
    const string UsNotOptedOut = "1YNN", UsOptedOut = "1YYN";

    bool isUpdated;
    bool isUnderAge;
    bool gdprApplies = true;

    public static bool HasAnswer => Preferences.GetString(ConsentKeys.PurposeConsents).Length > 0;

    public bool CanRequestAds =>
        !isUnderAge && Preferences.GetString(ConsentKeys.PurposeConsents).StartsWith(Given, StringComparison.Ordinal);

    public bool PrivacyOptionsRequired => !isUnderAge && (isUpdated || HasAnswer);

    /// <summary>Stores an answer as the form does.</summary>
    public static void Store(bool accepted, bool gdprApplies = true)
    {
        Preferences.Set(ConsentKeys.GdprApplies, gdprApplies ? 1 : 0);
        Preferences.Set(ConsentKeys.PurposeConsents, accepted ? Given : Refused);
        Preferences.Set(ConsentKeys.UsPrivacy, accepted ? UsNotOptedOut : UsOptedOut);
    }

    public void Update(ConsentRequest request, Action<string?> done) => MainThread.Post(() =>
    {
        var isTestDevice = request.TestDevices is not { Count: > 0 } devices || devices.Contains(Device.Name);
        gdprApplies = !(isTestDevice && request.TestRegion == ConsentTestRegion.USState);
        (isUpdated, isUnderAge) = (true, request.IsUnderAge);
        done(null);
    });

    // A game on another's data folder could keep no answer, and would ask again at every launch: the game that owns the
    // folder asks, and until then this one shows no posters.
    public void ShowFormIfRequired(Action<string?> dismissed)
    {
        if (HasAnswer || isUnderAge || !DataFolder.IsOwned)
            MainThread.Post(() => dismissed(null));
        else
            Ask(ServiceScreens.Named.consentForm, dismissed);
    }

    public void ShowPrivacyOptions(Action<string?> dismissed) => Ask(ServiceScreens.Named.privacyOptions, dismissed);

    public void Reset()
    {
        Array.ForEach([ConsentKeys.GdprApplies, ConsentKeys.PurposeConsents, ConsentKeys.UsPrivacy], Preferences.Delete);
        Preferences.Save();
    }

    void Ask(Prefab screen, Action<string?> dismissed)
    {
        var form = Overlay.Show<ConsentForm>(screen);
        form.ShowState(CanRequestAds, DataFolder.PathOf(EventFile.FileName));
        form.Closed += () => dismissed(null);
        form.Answered += accepted =>
        {
            Store(accepted, gdprApplies);
            Preferences.Save();
        };
    }
}
