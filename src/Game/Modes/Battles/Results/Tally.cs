namespace Tarnwickfolk.Game;

/// <summary>What one side has to show for a battle, and for those before it.</summary>
readonly record struct Tally(int Wins, Slots<BattleStat> Stats)
{
    /// <summary>A row's text, and its worth against the other side's: the greater is the better.</summary>
    public (string Text, (int, int) Worth) Read(ResultRow row) => row switch
    {
        ResultRow.Wins => Plain(Wins),
        ResultRow.Hits => (Loc.Figures($"{Hits} ({CriticalHits})"), (Hits, CriticalHits)),
        ResultRow.Blocks => Plain(Stats[BattleStat.Blocks]),
        ResultRow.DmgTaken => Plain(Stats[BattleStat.DamageTaken], sign: -1),
        _ => Plain(Stats[BattleStat.DamageAbsorbed]),
    };

    int Hits => Stats[BattleStat.Hits];

    int CriticalHits => Stats[BattleStat.CriticalHits];

    static (string, (int, int)) Plain(int value, int sign = 1) => (Loc.Figure(value), (sign * value, 0));
}
