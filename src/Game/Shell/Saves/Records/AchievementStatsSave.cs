namespace Tarnwickfolk.Game;

/// <summary>The counters behind achievements, which outlive a reset and never go down.</summary>
public sealed class AchievementStatsSave
{
    public int tutorialsDone;
    public int quickFightWins;
    public int warWins;
    public int multiplayerWins;

    /// <summary>Keeps the larger of each pair of counters, and tells whether any rose.</summary>
    public bool MergeMax(AchievementStatsSave? other) =>
        other is not null
        && Raise(ref tutorialsDone, other.tutorialsDone)
        | Raise(ref quickFightWins, other.quickFightWins)
        | Raise(ref warWins, other.warWins)
        | Raise(ref multiplayerWins, other.multiplayerWins);

    static bool Raise(ref int counter, int other)
    {
        if (other <= counter)
            return false;

        counter = other;
        return true;
    }
}
