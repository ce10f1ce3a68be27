namespace Tarnwickfolk.Game;

/// <summary>The three gladiators from whom a new career chooses, each better and dearer than the last.</summary>
public static class RecruitRules
{
    /// <summary>How many classes are open until a career has reached the second level, and the third.</summary>
    static readonly int[] OpenClasses = [3, 4];

    static readonly Lot[] Lots =
    [
        new(Price: 0, Skill: (0, 9), Equipment: (15, 24), Shield: false, Talent: (0, 2)),
        new(Price: 50, Skill: (3, 11), Equipment: (20, 29), Shield: false, Talent: (1, 3)),
        new(Price: 100, Skill: (6, 15), Equipment: (25, 34), Shield: true, Talent: (2, 4)),
    ];

    public static int Price(int lot) => Lots[lot].Price;

    public static List<GladiatorClassDefinition> ClassPool(int bestLevel) =>
        ContentUnlocks.AvailableClasses(bestLevel <= OpenClasses.Length ? OpenClasses[bestLevel - 1] : int.MaxValue);

    /// <summary>Fills a record for each lot.</summary>
    /// <param name="bestLevel">The level of the best career so far.</param>
    public static void Roll(IReadOnlyList<CharacterStats> recruits, int bestLevel)
    {
        var pool = ClassPool(bestLevel);
        var offer = recruits.Zip(Lots, (recruit, lot) => (recruit, lot, pool.PickOne())).ToList();
        foreach (var (recruit, lot, ofClass) in offer)
        {
            recruit.Strip();
            recruit.GenerateRandomCharacter(ofClass, Dice.Roll(lot.Skill), Dice.Roll(lot.Equipment), lot.Shield);
        }

        foreach (var recruit in recruits)
            recruit.helmet = ItemManager.Instance.GetRandomHairstyle();

        foreach (var (recruit, lot, _) in offer)
        {
            recruit.strength += Dice.Roll(lot.Talent);
            recruit.endurance += Dice.Roll(lot.Talent);
        }
    }

    /// <param name="Talent">Added to strength and to endurance, past the class's limits if need be.</param>
    sealed record Lot(int Price, (int, int) Skill, (int, int) Equipment, bool Shield, (int, int) Talent);
}
