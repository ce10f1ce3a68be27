namespace Tarnwickfolk.Platform;

/// <summary>Keeps the player's achievements and best scores, and has screens for them. It answers on the main thread.</summary>
public interface IGamesService
{
    string Name { get; }

    bool IsSignedIn { get; }

    /// <param name="manual">Whether the player asked for it, and so may be asked questions.</param>
    void SignIn(bool manual, Action<bool> done);

    void Unlock(Achievement achievement, Action<bool> done);

    void PostScore(string boardId, long score, Action<bool> done);

    void ShowAchievements(IReadOnlyList<Achievement> achievements);

    /// <summary>Shows the board with an id, or with none the list of them all.</summary>
    void ShowLeaderboards(IReadOnlyList<Leaderboard> boards, string? boardId);
}
