namespace Tarnwickfolk.Game;

/// <summary>A line of the map's log by positions in its army, town and faction arrays, with -1 for nobody.</summary>
public readonly record struct WarLogEntry(int Doer, WarEventType Type, int Target, int TargetFaction)
{
    public const int Nobody = -1;

    /// <summary>How many numbers a line takes in the log's exchange form: doer, type, target, target faction.</summary>
    public const int Width = 4;

    /// <summary>Also a free place in the log: all four numbers -1.</summary>
    public static readonly WarLogEntry Unresolved = new(Nobody, WarEventType.Unresolved, Nobody, Nobody);

    /// <summary>A place in the log that no line takes yet.</summary>
    public bool IsFree => Doer < 0;

    /// <summary>The log's exchange form: so many places of four numbers each, the oldest first, the free ones -1.</summary>
    public static int[] ToInts(IReadOnlyList<WarLogEntry> lines, int places)
    {
        var values = new int[places * Width];
        for (int place = 0; place < places; place++)
        {
            var (doer, type, target, targetFaction) = place < lines.Count ? lines[place] : Unresolved;
            (values[place * Width], values[place * Width + 1]) = (doer, (int)type);
            (values[place * Width + 2], values[place * Width + 3]) = (target, targetFaction);
        }

        return values;
    }

    /// <summary>The lines of the exchange form in their places; a group that is cut short is a free place.</summary>
    public static WarLogEntry[] FromInts(IReadOnlyList<int> values, int places)
    {
        var lines = new WarLogEntry[places];
        for (int place = 0; place < places; place++)
        {
            int first = place * Width;
            lines[place] = first + Width <= values.Count
                ? new(values[first], (WarEventType)values[first + 1], values[first + 2], values[first + 3])
                : Unresolved;
        }

        return lines;
    }
}
