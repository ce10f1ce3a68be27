namespace Tarnwickfolk.Platform;

/// <summary>A line of a leaderboard's table.</summary>
public sealed class LeaderboardRow : Component
{
    public required Label rank, rival, score;
    public required SceneObject whenPlayer;

    /// <param name="name">None for the player.</param>
    internal void Show(int place, string? name, long points) =>
        (rank.text, rival.text, score.text, whenPlayer.Shown) = (Tally.Of(place), name ?? "", Tally.Of(points), name is null);
}
