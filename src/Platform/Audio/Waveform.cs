namespace Tarnwickfolk.Platform;

/// <summary>Reads a sound between two of its frames, for playing it at another pitch.</summary>
public static class Waveform
{
    // A Catmull-Rom curve keeps the highs that a straight line between frames would dull.
    public static Vector2 Between(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float part)
    {
        var cubic = 3 * (from - to) + after - before;
        var square = 2 * before - 5 * from + 4 * to - after;
        return from + 0.5f * part * (to - before + part * (square + part * cubic));
    }
}
