namespace Tarnwickfolk.Game;

/// <summary>How much an army of the computer's wants each of its goals.</summary>
public readonly record struct GoalScores(int Recruit, int Guard, int Attack, int Conquer)
{
    const int Decisive = 99;
    const int WillToConquer = 15;
    const float RecruitPerPower = 0.02f, AttackPerTown = 0.5f;

    static readonly GoalScores GreatestWhim = new(Recruit: 25, Guard: 30, Attack: 15, Conquer: 15);

    /// <summary>Of goals that score alike, the earlier.</summary>
    public ArmyAI.Goal Best =>
        Recruit >= Math.Max(Guard, Math.Max(Attack, Conquer)) ? ArmyAI.Goal.Recruit
        : Guard >= Math.Max(Attack, Conquer) ? ArmyAI.Goal.Guard
        : Attack >= Conquer ? ArmyAI.Goal.Attack
        : ArmyAI.Goal.Conquer;

    public static GoalScores DrawWhims() =>
        new(UpTo(GreatestWhim.Recruit), UpTo(GreatestWhim.Guard), UpTo(GreatestWhim.Attack), UpTo(GreatestWhim.Conquer));

    /// <summary>These scores and what speaks for each goal; an attack or conquest is never followed by another.</summary>
    public GoalScores Weigh(Faction faction, int towns, int units, ArmyAI.Goal current)
    {
        if (towns == 0)
            return this with { Conquer = Conquer + Decisive };

        bool canRecruit = units < UnitSlots.Size && faction.power >= faction.CheapestRecruitPower;
        return new(
            Recruit + (canRecruit ? UnitSlots.Size - units + Maths.Round(RecruitPerPower * faction.power) : -Decisive),
            Guard + towns,
            Attack + Maths.Round(AttackPerTown * towns) - (current == ArmyAI.Goal.Attack ? Decisive : 0),
            Conquer + units - towns + WillToConquer - (current == ArmyAI.Goal.Conquer ? Decisive : 0));
    }

    static int UpTo(int most) => Rng.Range(0, most + 1);
}
