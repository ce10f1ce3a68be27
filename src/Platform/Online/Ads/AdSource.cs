namespace Tarnwickfolk.Platform;

/// <summary>The network that served an advertisement, and the adapter that it came through.</summary>
public sealed record AdSource(string? Name, string? Adapter);
