namespace Tarnwickfolk.Platform;

/// <summary>The standard event for an advertisement that was shown.</summary>
/// <param name="EcpmUsd">What a thousand such showings earn, in US dollars, if that is known.</param>
public sealed record AdImpression(
    string Completion, string Provider, string PlacementId, string PlacementName, string PlacementType,
    string Source, string MediaType, double? EcpmUsd);
