namespace Tarnwickfolk.Platform;

/// <summary>What the consent service is told about the player; the test values place some devices under other rules.</summary>
public sealed record ConsentRequest(
    bool IsUnderAge, ConsentTestRegion TestRegion = ConsentTestRegion.Off, IReadOnlyList<string>? TestDevices = null);
