namespace Tarnwickfolk.Platform;

/// <summary>A leaderboard as the games service shows it, with the scores by name that stand on it from the start.</summary>
public sealed record Leaderboard(
    string Id, string Title, string Description, Sprite? Icon, IReadOnlyDictionary<string, int> Rivals);
