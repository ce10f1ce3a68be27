namespace Tarnwickfolk.Platform;

/// <summary>Fetches the values that are tuned from outside the game, and keeps the last ones.</summary>
public interface IRemoteConfigClient
{
    RemoteConfig Current { get; }

    Task<RemoteConfig?> Fetch(IReadOnlyDictionary<string, object> user, IReadOnlyDictionary<string, object> app);
}
