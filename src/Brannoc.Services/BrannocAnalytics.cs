/*
 * Holds analytics events back until both the player's consent and the started backend let them
 * through. UpdateConsent starts or stops collection, RecordEvent sends, queues or drops an event
 * by the state flags, and StartCollecting empties the queue once collection runs. Calls to the
 * analytics backend go through Attempt, which turns an exception into a warning.
 */
namespace Brannoc.Services;

/// <summary>The gate between the game's events and the backend: they pass only while the player consents.</summary>
public static partial class BrannocAnalytics
{
    const int MaxQueued = 200;

    static readonly List<(string Name, Dictionary<string, object?> Parameters)> queuedEvents = [];
    static bool isAllowed;
    /// <summary>
    /// True only while StartCollecting awaits the backend. It keeps a second start out, and lets a
    /// withdrawal in that time still reach StopCollecting.
    /// </summary>
    static bool isStarting;
    /// <summary>
    /// Only ResetStatics clears this, so after a withdrawal nothing is queued again, even if
    /// consent returns.
    /// </summary>
    static bool stoppedThisSession;

    public static event Action? CollectionStarted;

    public static bool Supported { get; set; } = true;

    /// <summary>Runs on every event's parameters at the moment that it is recorded.</summary>
    public static Action<Dictionary<string, object?>>? AddCommonParameters { get; set; }

    public static bool IsCollecting { get; private set; }

    public static void ResetStatics()
    {
        (IsCollecting, isAllowed, isStarting, stoppedThisSession, CollectionStarted) = (false, false, false, false, null);
        queuedEvents.Clear();
    }

    public static void UpdateConsent(bool adsAllowed)
    {
        // Remote configuration has its own switches, so it hears the answer even where analytics
        // is unsupported.
        BrannocRemoteConfig.UpdateConsent(adsAllowed);
        if (!Supported)
            return;

        isAllowed = BrannocPrivacy.AnalyticsAllowed(adsAllowed);
        if (isAllowed && !IsCollecting)
            _ = StartCollecting();
        else if (!isAllowed && (IsCollecting || isStarting))
            StopCollecting();
    }

    /// <summary>Until collection first starts, events wait in a queue; after a withdrawal they are dropped.</summary>
    public static void RecordEvent(string name, Dictionary<string, object?>? parameters = null)
    {
        // The common parameters go into the caller's own dictionary, and the queue keeps that same
        // object, so a caller must not reuse it for another event.
        parameters ??= [];
        Attempt("[Analytics] Common parameters failed: ", () => AddCommonParameters?.Invoke(parameters));
        if (!Supported)
            return;

        // When 200 events wait, the newest is dropped and the oldest stay.
        if (IsCollecting)
            Send(name, parameters);
        else if (!stoppedThisSession && queuedEvents.Count < MaxQueued)
            queuedEvents.Add((name, parameters));
    }

    static async Task StartCollecting()
    {
        if (isStarting)
            return;

        isStarting = true;
        var isReady = await BrannocServices.InitializeAsync();
        isStarting = false;

        // Consent may have been withdrawn while the backend was starting.
        IsCollecting = isReady && isAllowed && Attempt("[Analytics] Couldn't start: ", OnlineServices.Analytics.StartCollecting);
        if (!IsCollecting)
            return;

        Log.Detail($"[Analytics] Collecting, environment {BrannocServices.EnvironmentName}");
        // The queue goes out before CollectionStarted is raised, so events that its listeners
        // record come after those that waited.
        queuedEvents.ForEach(queued => Send(queued.Name, queued.Parameters));
        queuedEvents.Clear();
        BrannocServices.Raise(CollectionStarted, nameof(CollectionStarted));
    }

    /// <summary>
    /// The flags change before the backend is called, so events stop here even if that call fails.
    /// </summary>
    static void StopCollecting()
    {
        (IsCollecting, stoppedThisSession) = (false, true);
        queuedEvents.Clear();
        Attempt("[Analytics] Couldn't stop: ", OnlineServices.Analytics.StopCollecting);
        Log.Detail("[Analytics] Stopped, consent withdrawn");
    }

    static void Send(string name, Dictionary<string, object?> parameters) => Attempt(
        $"[Analytics] Couldn't record {name}: ",
        () => OnlineServices.Analytics.Record(name, parameters.Where(pair => pair.Value is not null)));

    /// <summary>
    /// Returns whether the action ran to its end. StartCollecting relies on that: a failed start
    /// leaves IsCollecting false, and the next UpdateConsent with consent tries again.
    /// </summary>
    static bool Attempt(string warning, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error)
        {
            Log.Warning(warning + error.Message);
            return false;
        }
    }
}
