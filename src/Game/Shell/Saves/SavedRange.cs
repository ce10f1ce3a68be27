namespace Tarnwickfolk.Game;

/// <summary>The limits that a number read from a save is brought within, so that no screen trips over it.</summary>
static class SavedRange
{
    // Far beyond what play reaches, with room left for the sums and products that screens make of it.
    public const int MaxCount = 100_000_000;

    public static int Count(int saved) => Math.Clamp(saved, 0, MaxCount);
}
