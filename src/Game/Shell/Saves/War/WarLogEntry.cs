namespace Tarnwickfolk.Game;

/// <summary>A line of the map's log by positions in its army, town and faction arrays, with -1 for nobody.</summary>
public readonly record struct WarLogEntry(int Doer, WarEventType Type, int Target, int TargetFaction)
{
    public const int Nobody = -1;

    public static readonly WarLogEntry Unresolved = new(Nobody, WarEventType.Unresolved, Nobody, Nobody);
}
