namespace Tarnwickfolk.Platform;

/// <summary>A leaderboard's entry in the list of them, hidden until it is given one.</summary>
public sealed class LeaderboardTab : Component
{
    public required Button button;
    public required Image icon;
    public required Label title, best;
    public required SceneObject whenChosen;

    internal void Show(Leaderboard board, long bestScore) =>
        (icon.sprite, title.text, best.text, Object.Shown) = (board.Icon, board.Title, Tally.Of(bestScore), true);
}
