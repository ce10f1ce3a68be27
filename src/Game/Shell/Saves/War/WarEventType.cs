namespace Tarnwickfolk.Game;

/// <summary>What a line of the map's log tells; the doer is an army for the first four kinds, then a faction.</summary>
public enum WarEventType
{
    /// <summary>A saved line whose armies, towns or factions are not on the map.</summary>
    Unresolved = -1,
    None,
    ConqueredTown,
    BeatenByTown,
    DefeatedArmy,
    BeatenByArmy,
    MusteredArmy,
    FactionDestroyed,
}
