/*
 * Holds the one current implementation of each outside service, for the whole program to reach.
 * Reset must run before any property is read, since they all start as null. A host puts its own
 * service in place by setting the property after Reset, which would otherwise overwrite it.
 */
namespace Tarnwickfolk.Platform;

/// <summary>The outside services. Each begins as a stand-in that sends nothing off the machine; a host may set another.</summary>
public static class OnlineServices
{
    public static IAdService Ads { get; set; } = null!;

    public static IAdPartners AdPartners { get; set; } = null!;

    public static IConsentService Consent { get; set; } = null!;

    public static ISharedPreferences SharedPreferences { get; set; } = null!;

    public static IBackend Backend { get; set; } = null!;

    public static IEventAnalytics Analytics { get; set; } = null!;

    public static IRemoteConfigClient RemoteConfig { get; set; } = null!;

    public static IGamesService Games { get; set; } = null!;

    public static ISavedGames SavedGames { get; set; } = null!;

    public static IStoreReview Review { get; set; } = null!;

    /// <summary>
    /// Every service is built anew, so what the old ones held in memory, such as a signed-in
    /// profile, goes with them.
    /// </summary>
    internal static void Reset()
    {
        (Ads, AdPartners) = (new PosterAds(), new LocalAdPartners());
        (Consent, SharedPreferences) = (new LocalConsent(), new LocalSharedPreferences());
        (Backend, Analytics, RemoteConfig) = (new LocalBackend(), new EventFile(), new RemoteConfigFile());
        (Games, SavedGames) = (new LocalGamesService(), new FolderSavedGames());
        Review = new StoreLinkReview();
    }
}
