namespace Tarnwickfolk.Game;

/// <summary>The one extra reward that an advertisement buys after a win.</summary>
public static class BonusRules
{
    /// <summary>The numbers of earlier fights after which the next one has a larger bonus.</summary>
    static readonly int[] ImportantFights = [1, 4, 9, 14, 24, 29, 39, 49];

    /// <summary>In the order of <see cref="RewardKind"/>.</summary>
    static readonly (int Base, int PerLevel)[] Amounts = [(60, 10), (40, 5), (25, 5)];

    public static bool IsImportant(int earlierFights) => ToNextRewardedAd(earlierFights) == 0;

    /// <summary>How many fights are left before the next important one: 0 for this one, -1 when none is left.</summary>
    public static int ToNextRewardedAd(int earlierFights)
    {
        foreach (int important in ImportantFights)
        {
            if (important >= earlierFights)
                return important - earlierFights;
        }

        return -1;
    }

    public static float Scale(bool important) =>
        important ? RemoteTuning.CareerRewardedScaleImportant : RemoteTuning.CareerRewardedScaleOther;

    public static int Amount(RewardKind kind, int level, float scale)
    {
        var (least, perLevel) = Amounts[(int)kind];
        return Math.Max(1, Maths.Round(scale * (least + perLevel * level)));
    }

    /// <summary>Pays a bonus into the career and saves it. The levels that its fame crosses bring nothing more.</summary>
    /// <param name="healthLimit">Health beyond this raises the gladiator's maximum by as much.</param>
    public static void Book(GameMaster career, RewardKind kind, int amount, int healthLimit)
    {
        var gladiator = career.cPlayerStats;
        switch (kind)
        {
            case RewardKind.Fame: career.cCurFame = RewardRules.FameAfter(career.cCurFame, amount); break;
            case RewardKind.Gold: career.gold += amount; break;
            default:
                gladiator.health += amount;
                gladiator.maxHealth += Math.Max(0, gladiator.health - healthLimit);
                break;
        }

        career.SaveCurrentCareer();
    }
}
