namespace Tarnwickfolk.Game;

/// <summary>Everything that one win has paid.</summary>
public sealed record Winnings(Reward Fame, Reward Gold, Reward Health, int NewLevels);
