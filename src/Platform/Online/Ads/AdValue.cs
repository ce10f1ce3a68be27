namespace Tarnwickfolk.Platform;

/// <summary>What one showing of an advertisement earned, in millionths of a currency.</summary>
public sealed record AdValue(long Micros, string Currency);
