using static Tarnwickfolk.Game.Tests.RoundFaction;

namespace Tarnwickfolk.Game.Tests;

public class FactionTests
{
    const int None = UnitSlots.Empty;

    /// <summary>
    /// Ten free slots and 1000 power buy two III at 200 and four II at 150, leaving 0. Two free
    /// slots buy two V at 400, leaving 200. A price of 0 still costs 1 a unit, so 4 power falls to
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 150, 200, 300, 400 }, 10, 1000, new[] { III, III, II, II, II, II, None, None, None, None }, 0)]
    [InlineData(new[] { 100, 150, 200, 300, 400 }, 2, 1000, new[] { V, V }, 200)]
    [InlineData(new[] { 100 }, 5, 450, new[] { I, I, None, None, None }, 250)]
    [InlineData(new[] { 0 }, 5, 4, new[] { I, I, None, None, None }, 2)]
    [InlineData(new[] { 100 }, 2, 99, new[] { None, None }, 99)]
    [InlineData(new[] { 100 }, 0, 1000, new int[0], 1000)]
    [InlineData(new int[0], 1, 1000, new[] { None }, 1000)]
    public void Many_free_slots_buy_cheap_recruits_and_few_dear_ones(int[] prices, int free, int power, int[] bought, int left)
    {
        var faction = Of(prices, power);

        Assert.Equal(bought, faction.GetUnitsToRecruit(free, power));
        // GetUnitsToRecruit also takes the price from the treasury, so what is left can be read
        // only after the call.
        Assert.Equal(left, faction.power);
    }

    /// <summary>
    /// With prices of 100, 200 and 50, casualties of 250 remove I, and the remaining 150 cannot
    /// remove II. At 300 both fall. At 400 the loss exceeds the army's whole worth of 350, yet III
    /// stays. Less than the first unit's price, or a negative number, removes nobody.
    /// </summary>
    [Theory]
    [InlineData(250, new[] { II, III })]
    [InlineData(300, new[] { III })]
    [InlineData(400, new[] { III })]
    [InlineData(99, new[] { I, II, III })]
    [InlineData(-50, new[] { I, II, III })]
    public void Units_fall_from_the_front_and_the_last_survives(int casualties, int[] survivors)
    {
        var units = UnitSlots.Of(I, None, II, III);

        Of([100, 200, 50]).TakeCasualties(units, casualties);

        Assert.Equal(UnitSlots.Of(survivors), units);
    }

    /// <summary>
    /// The bonus of 1.5 applies to index 1 and not to index 0. Halves round to the even number: 5
    /// gives 7.5 and then 8, but 3 gives 4.5 and then 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 5)]
    [InlineData(1, 0, 5, 8)]
    [InlineData(1, 0, 3, 4)]
    [InlineData(0, 9990, 50, 9999)]
    public void The_computer_gains_more_and_no_treasury_overflows(int index, int power, int gain, int expected)
    {
        using var game = Playing(new() { rules = { aiPowerBonus = 1.5f } });
        var faction = Of([100], power, index);

        faction.GainPower(gain);

        Assert.Equal(expected, faction.power);
    }

    [Fact]
    public void Generals_lead_on_the_map_and_enter_a_battle_last()
    {
        var faction = Usual();
        var units = UnitSlots.Of(General, None, V, I, None, III);

        faction.ShuffleUnits(units);

        // The shuffle may leave these three in any order, so they are sorted before the
        // comparison.
        Assert.Equal([I, III, V], units[..3].Order());
        Assert.Equal([General, None, None, None, None, None, None], units[3..]);
        Assert.Equal([General, V, I], new[] { units, units[..3], UnitSlots.Of() }.Select(faction.GetBestUnit));
    }

    [Fact]
    public void The_army_limit_follows_the_towns()
    {
        using var game = Playing(new());
        int[] towns = [0, 1, 2, 3, 4, 6, 8];

        // The limit is half the number of towns, rounded down, plus one, so a faction without
        // towns may still have one army.
        Assert.Equal([1, 1, 2, 2, 3, 4, 5], towns.Select(count => WarMapManager.GetArmyLimit(Usual(), count)));
        Assert.Equal(0, WarMapManager.GetArmyLimit(new(Definition(100), 0, neutral: true), 8));
    }

    /// <summary>
    /// The free faction is both the neutral one and first in the list, yet it must appear once, at
    /// the end.
    /// </summary>
    [Fact]
    public void The_neutral_faction_comes_last_and_once_and_gains_nothing()
    {
        var (free, rome) = (Definition(100), Definition(100));
        using var game = Playing(
            new() { neutralFaction = free, factions = [new() { faction = free }, new() { faction = rome }] });
        var table = FactionManager.Instance;

        table.factions[1].GainPower(100);

        Assert.Equal([rome, free], table.factions.Select(faction => faction.definition));
        Assert.Equal((1, 0), (table.NeutralFaction, table.factions[1].power));
    }

    [Theory]
    [InlineData(3, 4, 500, ArmyAI.Goal.Wait, 16, 3, 2, 16, ArmyAI.Goal.Recruit)]
    [InlineData(1, 10, 500, ArmyAI.Goal.Wait, -99, 1, 0, 24, ArmyAI.Goal.Conquer)]
    [InlineData(5, 4, 99, ArmyAI.Goal.Conquer, -99, 5, 2, -85, ArmyAI.Goal.Guard)]
    [InlineData(5, 9, 125, ArmyAI.Goal.Attack, 3, 5, -97, 19, ArmyAI.Goal.Conquer)]
    [InlineData(0, 1, 500, ArmyAI.Goal.Conquer, 0, 0, 0, 99, ArmyAI.Goal.Conquer)]
    public void An_army_weighs_its_goals(
        int towns, int units, int power, ArmyAI.Goal current, int recruit, int guard, int attack, int conquer, ArmyAI.Goal best)
    {
        // The best goal is the one with the highest score. In the first case Recruit and Conquer
        // tie at 16, and Recruit wins.
        var scores = default(GoalScores).Weigh(Usual(power), towns, units, current);

        Assert.Equal((new GoalScores(recruit, guard, attack, conquer), best), (scores, scores.Best));
    }
}
