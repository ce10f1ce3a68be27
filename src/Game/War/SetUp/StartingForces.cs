/*
 * Draws a new campaign's factions and unit slots at random within a Variety's bounds. DrawFactions
 * picks who takes part; ResolveUnits turns picks into slots, passing the recruits, but not the
 * generals, through Vary. With no subset asked for and a variation of 0, neither method rolls any
 * dice itself.
 */
using static Tarnwickfolk.Game.WarScenarioDefinition;

namespace Tarnwickfolk.Game;

/// <summary>Turns a scenario's wishes into the factions and units of a new campaign, with any variety asked for.</summary>
public static class StartingForces
{
    const int FewestFactions = 2;

    /// <summary>The factions that take part, in the scenario's order; the player's always does.</summary>
    public static List<WarFactionDefinition> DrawFactions(
        WarScenarioDefinition scenario, Variety variety, WarFactionDefinition? players)
    {
        var candidates = scenario.factions.ConvertAll(setup => setup.faction);
        if (!variety.HasFactionSubset)
            return candidates;

        // A most of 0 stands for all candidates. Of 6, with a least of 3 and a most of 4, Range(3,
        // 5) gives 3 or 4, as its upper end is excluded.
        int Within(int bound) => bound > 0 ? Math.Min(bound, candidates.Count) : candidates.Count;
        int most = Within(variety.maxFactions);
        int fewest = Math.Max(variety.minFactions > 0 ? Within(variety.minFactions) : 0, FewestFactions);
        int count = Rng.Range(fewest, Math.Max(most, fewest) + 1);

        var rivals = candidates.FindAll(faction => faction != players);
        Rng.Shuffle(rivals);
        // The player fills one of the places, so a count of 3 adds the first two shuffled rivals.
        return candidates.FindAll(faction => faction == players || rivals.IndexOf(faction) < count - 1);
    }

    /// <summary>The slots of a garrison or, with <paramref name="keepOne"/>, of an army, which is never empty.</summary>
    public static int[] ResolveUnits(Faction faction, IEnumerable<UnitPick> picks, float variation, bool keepOne)
    {
        List<int> units =
        [
            .. picks.SelectMany(pick => Enumerable.Repeat(faction.ResolvePick(pick), Math.Max(pick.count, 1)))
                .Where(unit => unit != UnitSlots.Empty),
        ];
        if (variation > 0 && units.Count > 0)
        {
            var recruits = Vary(faction, units.FindAll(unit => !faction.IsGeneral(unit)), variation, keepOne ? 1 : 0);
            units = [.. recruits.Order(), .. units.Where(faction.IsGeneral)];
        }
        return keepOne && units.Count == 0 ? UnitSlots.Of(faction.CheapestRecruit) : UnitSlots.Of([.. units]);
    }

    /// <summary>
    /// At a variation of 0.4, each recruit has a 20% chance of being exchanged for one a rank up or
    /// down, and 5 recruits become 3 to 7. An empty list stays empty whatever the fewest, as there
    /// is nothing to copy.
    /// </summary>
    static List<int> Vary(Faction faction, List<int> recruits, float variation, int fewest)
    {
        recruits = recruits.ConvertAll(unit =>
            Rng.Range(0f, 1) < variation / 2 ? faction.RecruitUnit(faction.RecruitRank(unit) + (Rng.OneIn(2) ? -1 : 1)) : unit);

        int count = Math.Max(Maths.Round(recruits.Count * Rng.Range(1 - variation, 1 + variation)), fewest);
        while (recruits.Count > count)
            recruits.RemoveAt(Rng.Range(0, recruits.Count));
        while (recruits.Count > 0 && recruits.Count < count)
            recruits.Add(Rng.Pick(recruits));
        return recruits;
    }
}
