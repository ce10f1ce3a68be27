namespace Tarnwickfolk.Game;

/// <summary>The odds and the costs of bringing a beaten gladiator back.</summary>
public static class SurgeonRules
{
    public const int Fee = 100;
    public const int BaseChance = 50;
    public const int ChancePerLevel = 8;
    public const int Certain = 100;

    /// <summary>In half-years: the youngest that a gladiator can be after a fight.</summary>
    const int PrimeAge = GameMaster.StartingAge + 1;

    const decimal HealthKept = 0.85m;
    const decimal HealthKeptPerLevel = 0.025m;

    public static int Bonus(int level) => ChancePerLevel * level;

    public static int AgePenalty(int age) => age - PrimeAge;

    /// <summary>In percent.</summary>
    public static int Chance(int level, int age) => Math.Clamp(BaseChance + Bonus(level) - AgePenalty(age), 0, Certain);

    public static bool Survives(int chance) => Dice.Roll(1, Certain) <= chance;

    public static int MaxHealthAfter(int level, int maxHealth) =>
        (int)Math.Round((HealthKept + HealthKeptPerLevel * level) * maxHealth);
}
