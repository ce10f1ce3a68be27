namespace Tarnwickfolk.Platform;

/// <summary>The host of analytics and remote configuration. A task that fails throws.</summary>
public interface IBackend
{
    string Name { get; }

    bool IsStarted { get; }

    bool IsSignedIn { get; }

    Task Start(string environment);

    Task SignInAnonymously();
}
