namespace Tarnwickfolk.Game;

/// <summary>What the four members of staff are called, cost and promise, and what the trainer's wine costs.</summary>
public static class StaffRules
{
    /// <summary>The price of a level that does not exist.</summary>
    public const int NotForSale = 9999;

    /// <summary>Percent more fame for each of the priest's levels, and more gold for each of the spy's.</summary>
    public const int RewardPercentPerLevel = 2;

    public const int HealingPercentPerLevel = 10;

    static readonly int[] WinePrices = [25, 30, 35, 40, 50];

    static readonly Post[] Posts =
    [
        new("Career/Trainer", "Career/TrainerInfo", "Career/TrainerLevelInfo", "Career/TrainerHired",
            PerLevel: (1, 1), Prices: [175, 300, 400, 500, 750]),
        new("CareerMenus/Surgeon", "Career/SurgeonInfo", "Career/SurgeonLevelInfo", "Career/SurgeonHired",
            PerLevel: (HealingPercentPerLevel, SurgeonRules.ChancePerLevel), Prices: [200, 400, 650, 900, 1250]),
        new("Career/Priest", "Career/PriestInfo", "Career/PriestLevelInfo", "Career/PriestHired",
            PerLevel: (1, RewardPercentPerLevel), Prices: [100, 200, 300, 400, 500]),
        new("Common/Spy", "Career/SpyInfo", "Career/SpyLevelInfo", "Career/SpyHired",
            PerLevel: (1, RewardPercentPerLevel), Prices: [150, 500, 750, 1000, 2500]),
    ];

    public static string Name(CareerStaff staff) => Loc.Get(Posts[(int)staff].Name);

    /// <summary>What he says when he is taken on.</summary>
    public static string Greeting(CareerStaff staff) => Loc.Dialogue(Posts[(int)staff].Greeting);

    public static string Description(CareerStaff staff, int level)
    {
        var post = Posts[(int)staff];
        return level == 0 ? Loc.Get(post.Pitch) : Loc.Get(post.Service, level * post.PerLevel.A, level * post.PerLevel.B);
    }

    /// <summary>The price of the level after the given one.</summary>
    public static int UpgradePrice(CareerStaff staff, int level) =>
        level < GameMaster.MaxStaffLevel ? Posts[(int)staff].Prices[level] : NotForSale;

    public static int WinePrice(int alreadyBought) => WinePrices[Math.Min(alreadyBought, WinePrices.Length - 1)];

    /// <param name="PerLevel">What each level adds to the two numbers in the text of his service.</param>
    sealed record Post(string Name, string Pitch, string Service, string Greeting, (int A, int B) PerLevel, int[] Prices);
}
