/*
 * Fetches remote settings once consent allows it and hands out their values with fallbacks.
 * UpdateConsent starts Fetch, which signs in, asks the server and lets Accept judge the result;
 * only values from the server set IsFetched and raise Updated. After a failure IsFetched stays
 * false, so the next UpdateConsent tries again.
 */
namespace Brannoc.Services;

/// <summary>Fetches the remote configuration once consent allows it, and reads its values with defaults.</summary>
public static class BrannocRemoteConfig
{
    /// <summary>
    /// Set before the first await in Fetch, so consent updates that arrive meanwhile start no
    /// second fetch. Only UpdateConsent checks it; a direct call to Fetch goes ahead regardless.
    /// </summary>
    static bool isFetching;

    /// <summary>Raised after a fetch has brought values from the server.</summary>
    public static event Action? Updated;

    public static bool Enabled { get; set; }

    public static bool Supported { get; set; } = true;

    /// <summary>Fills in what a fetch tells the server about the player.</summary>
    public static Action<Dictionary<string, object>>? UserAttributes { get; set; }

    public static bool IsFetched { get; private set; }

    static bool Usable => Enabled && Supported;

    public static void ResetStatics() => (IsFetched, isFetching, Updated) = (false, false, null);

    public static void UpdateConsent(bool adsAllowed)
    {
        if (Usable && !IsFetched && !isFetching && BrannocPrivacy.AnalyticsAllowed(adsAllowed))
            _ = Fetch();
    }

    /// <summary>Never fails, so it need not be awaited.</summary>
    public static async Task Fetch()
    {
        isFetching = true;
        var landed = false;
        try
        {
            // Signing in also starts the backend. If it returns false, the request is skipped and
            // landed stays false.
            if (await BrannocServices.SignInAnonymouslyAsync())
                landed = Accept(await OnlineServices.RemoteConfig.Fetch(DescribeUser(), new Dictionary<string, object>()));
        }
        catch (Exception error)
        {
            Log.Warning($"[RemoteConfig] Couldn't fetch: {error.Message}");
        }

        isFetching = false;
        // Raised after IsFetched is set and outside the try, so listeners already see the new
        // state.
        if (landed)
            BrannocServices.Raise(Updated, nameof(Updated));
    }

    public static int GetInt(string key, int fallback) => Values.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback) => Values.GetFloat(key, fallback);

    /// <summary>
    /// Chosen anew on each read, so turning Enabled or Supported off takes effect at once, even
    /// after a fetch.
    /// </summary>
    static RemoteConfig Values => Usable ? OnlineServices.RemoteConfig.Current : RemoteConfig.None;

    static Dictionary<string, object> DescribeUser()
    {
        var attributes = new Dictionary<string, object>();
        // If the callback throws, the attributes that it had already added are kept and the fetch
        // goes on.
        try
        {
            UserAttributes?.Invoke(attributes);
        }
        catch (Exception error)
        {
            Log.Warning($"[RemoteConfig] User attributes failed: {error.Message}");
        }

        return attributes;
    }

    static bool Accept(RemoteConfig? config)
    {
        // A null config fails this pattern as well, and is logged as having default values.
        if (config is not { Origin: ConfigOrigin.Server })
        {
            var origin = config?.Origin ?? ConfigOrigin.Default;
            Log.Warning($"[RemoteConfig] Fetch failed; using {origin.ToString().ToLowerInvariant()} values");
            return false;
        }

        IsFetched = true;
        Log.Detail($"[RemoteConfig] Fetched {config.Keys.Count()} keys, environment {BrannocServices.EnvironmentName}");
        // This passes through the analytics gate, so it waits in the queue if collection has not
        // started yet.
        BrannocAnalytics.RecordEvent("remoteConfigApplied", new()
        {
            ["variant"] = config.GetString("abVariant", "default"),
            ["assignmentId"] = config.AssignmentId ?? "",
        });
        return true;
    }
}
