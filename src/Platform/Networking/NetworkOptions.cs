namespace Tarnwickfolk.Platform;

/// <summary>What the host adds to the settings' word on relays.</summary>
/// <param name="Relay">One relay for every region.</param>
/// <param name="StartLocalRelay">Starts a relay on a loopback port, or answers null when that port is taken.</param>
public sealed record NetworkOptions(RelayAddress? Relay = null, Func<int, IDisposable?>? StartLocalRelay = null);
