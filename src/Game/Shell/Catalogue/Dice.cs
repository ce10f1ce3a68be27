namespace Tarnwickfolk.Game;

/// <summary>Whole numbers by chance, with both ends of the range included.</summary>
public static class Dice
{
    public static int Roll(int lowest, int highest) => Rng.Range(lowest, highest + 1);

    public static int Roll((int Lowest, int Highest) range) => Roll(range.Lowest, range.Highest);
}
