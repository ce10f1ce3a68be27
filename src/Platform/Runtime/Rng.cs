namespace Tarnwickfolk.Platform;

/// <summary>The game's one source of chance: the same seed gives the same numbers.</summary>
public static class Rng
{
    static Random random = new(0);

    /// <summary>A whole number from <paramref name="from"/> up to, but not including, <paramref name="to"/>.</summary>
    public static int Range(int from, int to) => to > from ? random.Next(from, to) : from;

    /// <summary>A number between the two, either included.</summary>
    public static float Range(float from, float to) => from + (to - from) * (float)random.NextDouble();

    public static bool OneIn(int chances) => Range(0, chances) == 0;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count - 1; i++)
        {
            var other = Range(i, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>A point within 1 of the origin, any as likely as another.</summary>
    public static Vector2 InsideCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Range(0f, 1));
    }

    internal static void Reset(int seed) => random = new(seed);
}
