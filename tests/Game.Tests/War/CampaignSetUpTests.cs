/*
 * Checks how a campaign's starting forces are drawn: which factions take part, which units an army
 * gets and which towns each faction holds. Where chance is involved, a test repeats the draw and
 * compares the set of distinct results, so it fails both on a forbidden result and on one that
 * never turns up.
 */
using static Tarnwickfolk.Game.Tests.RoundFaction;
using static Tarnwickfolk.Game.WarScenarioDefinition;

namespace Tarnwickfolk.Game.Tests;

public class CampaignSetUpTests
{
    /// <summary>
    /// Enough repetitions that a possible result is very unlikely to be missing by chance.
    /// </summary>
    const int Draws = 200;

    /// <summary>
    /// Of five factions at least two take part, so limits of 1 and 1 give 2. A maximum of 0 sets no
    /// limit, so 4 and 0 give 4 or 5. A minimum of 9 is cut to 5 and outweighs the maximum of 2.
    /// </summary>
    [Theory]
    [InlineData(0, 3, new[] { 2, 3 })]
    [InlineData(1, 1, new[] { 2 })]
    [InlineData(4, 0, new[] { 4, 5 })]
    [InlineData(9, 2, new[] { 5 })]
    public void Some_factions_take_part_in_their_order_and_the_players_always(int fewest, int most, int[] counts)
    {
        var all = Enumerable.Range(0, 5).Select(_ => Definition(100)).ToList();
        var scenario = new WarScenarioDefinition { factions = all.ConvertAll(faction => new FactionSetup { faction = faction }) };
        var variety = new Variety { minFactions = fewest, maxFactions = most };

        var draws = Enumerable.Range(0, Draws).Select(_ => StartingForces.DrawFactions(scenario, variety, all[3])).ToList();

        Assert.Equal(counts, draws.Select(draw => draw.Count).Distinct().Order());
        // Filtering the full list by the draw rebuilds it only if the order is kept, nothing is
        // repeated and the player's faction is there.
        Assert.All(draws, draw => Assert.Equal(all.Where(faction => faction == all[3] || draw.Contains(faction)), draw));
    }

    [Fact]
    public void Picks_become_ten_units_at_most_and_an_army_is_never_empty()
    {
        // These ask for 1 + 3 + 8 = 12 units, so the last pick loses two. Rank 9 is held at V.
        UnitPick[] picks = [new() { kind = UnitPick.Kind.General, rank = 4 }, new() { rank = 9, count = 3 }, new() { count = 8 }];

        Assert.Equal([General, V, V, V, I, I, I, I, I, I], StartingForces.ResolveUnits(Usual(), picks, 0, keepOne: false));
        Assert.Equal(UnitSlots.Of(I), StartingForces.ResolveUnits(Usual(), [], 0, keepOne: true));
        Assert.Equal(UnitSlots.Of(), StartingForces.ResolveUnits(Usual(), [], 0, keepOne: false));
    }

    [Theory]
    [InlineData(false, new[] { 0, 1, 2 })]
    [InlineData(true, new[] { 1, 2 })]
    public void Variety_changes_numbers_and_ranks_by_a_step(bool keepOne, int[] counts)
    {
        var draws = Enumerable.Range(0, Draws)
            .Select(_ => StartingForces.ResolveUnits(Usual(), [new() { rank = 2 }], 0.6f, keepOne)).ToList();

        Assert.Equal(counts, draws.Select(UnitSlots.Occupied).Distinct().Order());
        Assert.Equal([UnitSlots.Empty, II, III, IV], draws.SelectMany(units => units).Distinct().Order());
    }

    [Theory]
    [InlineData(new[] { 3, 3 }, new[] { 3, 3 })]
    [InlineData(new[] { 0, 2 }, new[] { 1, 2 })]
    [InlineData(new[] { 5, 1, 3 }, new[] { 3, 1, 2 })]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 2 }, new[] { 1, 1, 1, 1, 1, 1, 0 })]
    public void Territories_shrink_to_fit_and_the_first_two_start_on_different_shores(int[] quotas, int[] sizes)
    {
        Vector3[] shores = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(50, 0, 0), new(51, 0, 0), new(52, 0, 0)];

        var territories = Territories.Draw(shores, quotas);

        Assert.Equal(sizes, territories.Select(territory => territory.Count));
        Assert.Distinct(territories.SelectMany(territory => territory));
        // Towns 0 to 2 lie on one shore and 3 to 5 on the other, so dividing an index by 3 tells
        // the shore.
        Assert.NotEqual(territories[0][0] / 3, territories[1][0] / 3);
        // A territory of one town is compared with itself here, which keeps the index in range.
        Assert.Equal(territories[0][0] / 3, territories[0][Math.Min(1, sizes[0] - 1)] / 3);
    }
}
