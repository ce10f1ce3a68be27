using System.Collections.Concurrent;

namespace Tarnwickfolk.Platform;

/// <summary>Brings callbacks and the continuations of tasks back to the game's thread, once a frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<Action> posted = new();

    MainThread() { }

    internal static MainThread Context { get; private set; } = new();

    /// <summary>Calls back before the next per-frame calls; safe from any thread.</summary>
    public static void Post(Action callback) => Context.posted.Enqueue(callback);

    /// <summary>Ends after some seconds of the engine's real time, and never before the next frame.</summary>
    public static async Task Delay(float seconds)
    {
        var end = Clock.RealTime + seconds;
        do
        {
            await Task.Yield();
        }
        while (Clock.RealTime < end);
    }

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    internal static void Reset() => Context = new();

    /// <summary>Runs what was posted so far; what these post in turn waits for the next frame.</summary>
    internal static void RunPosted()
    {
        for (var left = Context.posted.Count; left > 0 && Context.posted.TryDequeue(out var callback); left--)
            Log.Guard("A posted callback", static call => call(), callback);
    }

    /// <summary>Until the result is disposed, awaited tasks resume through this context.</summary>
    internal static Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(Context);
        return scope;
    }

    internal readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
