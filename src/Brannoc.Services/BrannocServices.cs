/*
 * Starts the backend and signs in to it anonymously, with one attempt at each shared by its
 * callers. Both public methods go through Share, which hands out the running or successful task
 * and begins again only after a false result. Signing in awaits the start first. When the backend
 * throws, callers get a result and the log a warning.
 */
namespace Brannoc.Services;

/// <summary>Starts the backend and signs in to it, each as one task that all callers share until it fails.</summary>
public static class BrannocServices
{
    /// <summary>
    /// Together these limit the wait for another sign-in to 100 delays of 0.1 each.
    /// </summary>
    const int SignInChecks = 100;
    const float SignInCheckInterval = 0.1f;

    static Task<bool>? initializeTask;
    static Task<bool>? signInTask;

    public static event Action? Initialized;

    public static string EnvironmentName => Device.IsDebugBuild ? "development" : "production";

    public static bool IsInitialized => Backend.IsStarted;

    static IBackend Backend => OnlineServices.Backend;

    public static void ResetStatics() => (initializeTask, signInTask, Initialized) = (null, null, null);

    public static Task<bool> InitializeAsync() =>
        IsInitialized ? Task.FromResult(true) : Share(ref initializeTask, InitializeOnceAsync);

    public static Task<bool> SignInAnonymouslyAsync() => Share(ref signInTask, SignInOnceAsync);

    /// <summary>Tells listeners of something that their failure must not undo.</summary>
    internal static void Raise(Action? listeners, string name)
    {
        // The listeners run as one call, so one that throws keeps those after it from running, but
        // the caller goes on.
        try
        {
            listeners?.Invoke();
        }
        catch (Exception error)
        {
            Log.Exception(name, error);
        }
    }

    /// <summary>
    /// Result throws for a faulted task, so an attempt must catch its own failures and return
    /// false.
    /// </summary>
    static Task<bool> Share(ref Task<bool>? shared, Func<Task<bool>> attempt) =>
        shared is null or { IsCompleted: true, Result: false } ? shared = attempt() : shared;

    static async Task<bool> InitializeOnceAsync()
    {
        try
        {
            if (!IsInitialized)
                await Backend.Start(EnvironmentName);
        }
        catch (Exception error)
        {
            Log.Warning($"[Services] Couldn't start {Backend.Name}: {error.Message}");
            return false;
        }

        Log.Detail($"[Services] Started, environment {EnvironmentName}");
        // Listeners run before the shared task completes, and so before the callers that await it
        // go on.
        Raise(Initialized, nameof(Initialized));
        return true;
    }

    static async Task<bool> SignInOnceAsync()
    {
        if (!await InitializeAsync())
            return false;

        try
        {
            if (!Backend.IsSignedIn)
                await Backend.SignInAnonymously();
        }
        catch (Exception error)
        {
            // A sign-in that is already under way refuses a second one, and then succeeds.
            for (var checks = 0; !Backend.IsSignedIn && checks < SignInChecks; checks++)
                await MainThread.Delay(SignInCheckInterval);
            if (!Backend.IsSignedIn)
                Log.Warning($"[Services] Couldn't sign in: {error.Message}");
        }

        // Read afresh, because the sign-in may have succeeded during the wait even though the call
        // above threw.
        return Backend.IsSignedIn;
    }
}
