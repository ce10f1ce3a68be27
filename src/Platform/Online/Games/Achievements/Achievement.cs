namespace Tarnwickfolk.Platform;

/// <summary>An achievement as the games service shows it, in the player's language.</summary>
public sealed record Achievement(string Id, string Title, string Description, Sprite? Icon, int Progress, int Goal);
