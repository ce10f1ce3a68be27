namespace Tarnwickfolk.Game;

/// <summary>Words one side's losses for the results: five rows of recruits and one of generals.</summary>
public static class CasualtyList
{
    const int RecruitRows = 5;

    /// <summary>The last row, after the recruits.</summary>
    public const int GeneralRow = RecruitRows;

    /// <summary>The row of a rank, or of the generals, that lost no one.</summary>
    public const string Nobody = "-";

    /// <summary>Whether every recruit rank keeps a row of its own, in order.</summary>
    static bool RowsAreRanks(Faction faction) => faction.RecruitCount <= RecruitRows;

    /// <summary>Whether a row stands for one rank, or for the generals, and so wears its badge.</summary>
    /// <remarks>The rows below the last rank of a small faction stand for nobody.</remarks>
    public static bool WearsBadge(Faction faction, int row) =>
        row == GeneralRow || (RowsAreRanks(faction) && row < faction.RecruitCount);

    /// <param name="counts">How many of each unit type fell.</param>
    public static string[] Of(Faction faction, int[] counts)
    {
        // Ranks keep their rows while they all fit; otherwise only those with losses are listed.
        var recruits = Enumerable.Range(faction.generalCount, faction.RecruitCount)
            .Where(unit => RowsAreRanks(faction) || Fell(unit) > 0)
            .Select(unit => Fell(unit) > 0 ? Loc.Figures($"{Fell(unit)}x {NameOf(unit)}") : Nobody)
            .ToList();
        if (recruits.Count > RecruitRows)
            recruits = [.. recruits.Take(RecruitRows - 1), Loc.Get("War/CasualtiesMore", recruits.Count - (RecruitRows - 1))];

        var generals = Enumerable.Range(0, faction.generalCount).Where(unit => Fell(unit) > 0).Select(NameOf);
        return
        [
            .. recruits,
            .. Enumerable.Repeat(Nobody, RecruitRows - recruits.Count),
            string.Join('\n', generals.DefaultIfEmpty(Nobody)),
        ];

        int Fell(int unit) => counts.ElementAtOrDefault(unit);

        string NameOf(int unit) => faction.unitTypes[unit].displayName;
    }
}
