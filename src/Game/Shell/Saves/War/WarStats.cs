namespace Tarnwickfolk.Game;

/// <summary>The player's tally in a campaign.</summary>
public sealed class WarStats
{
    public int battlesWon;
    public int battlesLost;
    public int townsTaken;
    public int armiesDefeated;
    public int factionsDestroyed;
}
