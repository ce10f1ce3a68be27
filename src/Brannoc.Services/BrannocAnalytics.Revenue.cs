/*
 * Turns an ad's earnings into an eCPM and hands one impression to the analytics backend, but only
 * while collection is running. RecordAdImpression converts the amount and asks ProviderFrom who
 * served the ad, which it finds by searching the source and adapter text for the words in
 * Providers. The call to the backend goes through Attempt, so its failure ends as a warning.
 */
namespace Brannoc.Services;

public static partial class BrannocAnalytics
{
    const double MicrosPerDollar = 1_000_000;
    const double ShowingsPerEcpm = 1_000;
    const string OwnProvider = "house";

    // The first network that has one of its words in an advertisement's source served it.
    static readonly (string Provider, string[] Words)[] Providers =
    [
        ("forum", ["forum"]),
        ("herald", ["herald", "crier"]),
        ("courier", ["courier"]),
        ("applovin", ["applovin"]),
        ("meta", ["meta", "facebook"]),
        ("pangle", ["pangle"]),
        (OwnProvider, ["poster", "brannoc"]),
    ];

    /// <summary>Records what an advertisement earned, if collection is running; this event never waits in the queue.</summary>
    public static void RecordAdImpression(
        AdFormat format, string? placement, string? adUnitId, long micros, string? currency, string? source, string? adapter)
    {
        if (!IsCollecting)
            return;

        // Micros are millionths of a dollar for one showing: 2,500 make 0.0025 dollars, or an eCPM
        // of 2.5. Any currency but "USD", null included, gives null, and the impression is still
        // recorded.
        double? ecpm = currency == "USD" ? micros / MicrosPerDollar * ShowingsPerEcpm : null;
        if (ecpm is null)
            Log.Warning($"[Analytics] Ad revenue is in {currency}, not USD, so it's not sent as eCPM");

        Attempt("[Analytics] Couldn't record an ad impression: ", () => OnlineServices.Analytics.Record(new AdImpression(
            Completion: "completed",
            Provider: ProviderFrom(source, adapter),
            PlacementId: adUnitId ?? "",
            PlacementName: placement ?? "",
            PlacementType: format switch { AdFormat.Rewarded => "rewarded", AdFormat.Banner => "banner", _ => "other" },
            Source: string.IsNullOrEmpty(source) ? adapter ?? "" : source,
            MediaType: format.ToString(),
            EcpmUsd: ecpm)));
    }

    public static string ProviderFrom(string? source, string? adapter)
    {
        // The text is lowered, so the words in Providers must be in lower case. Without a match,
        // Find returns a default row whose null Provider becomes "other".
        var text = $"{source} {adapter}".ToLowerInvariant();
        return string.IsNullOrWhiteSpace(text)
            ? OwnProvider
            : Array.Find(Providers, row => row.Words.Any(text.Contains)).Provider ?? "other";
    }
}
