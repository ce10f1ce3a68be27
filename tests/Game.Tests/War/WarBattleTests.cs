/*
 * Runs war battles to their end and checks what they leave behind: surviving units, credited power
 * and the results screens. Battles start either from the map or straight from a WarBattleSetUp,
 * and the driver kills or routs fighters instead of fighting. WarGameManager holds both armies'
 * unit arrays during the battle; a fallen unit's slot becomes Empty there, and the map takes its
 * losses from them.
 */
using static Tarnwickfolk.Game.Tests.StagedWar;

namespace Tarnwickfolk.Game.Tests;

public sealed class WarBattleTests
{
    const int Empty = UnitSlots.Empty, RankI = 2, RankII = 3, RankIII = 4;

    /// <summary>
    /// Shared by several tests, which vary it using "with"; that makes a changed copy and leaves
    /// this one as it is.
    /// </summary>
    static readonly WarBattleSetUp OneEach = new() { Units = [RankI], EnemyUnits = [RankI] };

    static WarGameManager War => WarGameManager.Instance;

    [Fact]
    public void A_defenders_casualties_and_spoils_come_back_to_the_map()
    {
        using var game = Launch(save =>
        {
            save.Place(Legion, "town.lugdunum", 0, 1, 2, 3);
            // The Gauls start one unit north of the legion and chase it, so a moment of map time
            // is enough to bring on the battle.
            save.Place(Gauls, "town.lugdunum", 1, 1, 1).Chase(Legion);
        });
        game.LetRun(0.1f).WaitFor("WarBattleMenu").Wait(1).Tap("WarBattleMenu/ConfirmBtn").WaitForFight();

        // The second fighter is the rank 2 unit, hence one Hastatus among the casualties and ranks
        // 1 and 3 back on the map.
        game.Kill(game.Roster.Fighters(Side.One)[1]).Rout(Side.Two).WaitForResults();
        var shown = game.TextOf("PowerText");
        game.Press(Key.Enter).WaitFor("GOCasualties");
        Assert.Equal("1x Hastatus", game.TextOf("P1Casualties/Casualty1"));
        Assert.Equal("2x Clansman", game.TextOf("P2Casualties/Casualty0"));
        game.Press(Key.Escape).WaitFor("GOSummary").Tap("GOContinueBtn").Tap("GOContinueBtn").WaitForScene(WarSetUp.SceneName);

        Assert.Equal([1, 3], game.Army(Legion).Ranks().Order());
        // Staging set every treasury to zero, so the faction's power on the map must equal the
        // gain shown after the battle.
        Assert.Equal(shown, $"{game.Army(Legion).Faction.power}p");
        Assert.Equal(1, game.Campaign.stats.armiesDefeated);
    }

    [Fact]
    public void Units_enter_in_slot_order_past_empty_slots_and_only_the_fallen_lose_theirs()
    {
        var setUp = new WarBattleSetUp { TeamSize = 1, Units = [RankII, Empty, RankI, RankIII], EnemyUnits = [2, 2, 2, 2, 2] };
        using var game = setUp.Launch().WaitForFight();
        var fighter = game.Roster.Player!;
        Assert.Equal(("5 : 3", "Hastatus"), (game.TextOf("Score/Text"), fighter.cStats.name));

        // The same fighter object returns with the next unit's stats, so the test waits for it to
        // live again. The next unit is rank I, as the empty slot between is passed over.
        game.Kill(fighter).WaitUntil(() => fighter.IsAlive);
        Assert.Equal(("5 : 2", "Veles"), (game.TextOf("Score/Text"), fighter.cStats.name));

        game.Rout(Side.Two);
        // Only the first slot was emptied by a death. Rank III never entered the fight and keeps
        // its place.
        Assert.Equal([Empty, Empty, RankI, RankIII], War.attackingArmyUnits[..4]);
        Assert.Equal(0, UnitSlots.Occupied(War.defendingArmyUnits));
    }

    [Fact]
    public void The_last_reserve_answers_two_falls_once_and_a_fall_after_the_end_changes_nothing()
    {
        using var game = (OneEach with { TeamSize = 3, EnemyUnits = [2, 2, 2, 2] }).Launch().WaitForFight();
        var enemies = game.Roster.Fighters(Side.Two);

        // Three of the four enemies fight and one waits. Two deaths leave two units, so the
        // reserve may fill just one place: two alive, not three.
        game.Kill(enemies[0]).Kill(enemies[1]).Wait(2);
        Assert.Equal((2, "2 : 1"), (BattleRoster.AliveCount(Side.Two), game.TextOf("Score/Text")));

        // The player's fighter dies after the battle is decided, which must neither undo the
        // victory nor cost the unit its slot.
        game.Rout(Side.Two).Kill(game.Roster.Player!).WaitForResults();
        Assert.Equal((true, RankI), (War.playerWon, War.attackingArmyUnits[0]));
    }

    [Fact]
    public void A_pause_in_a_deaths_slow_motion_holds_and_a_retreat_writes_no_casualties()
    {
        using var game = new WarBattleSetUp().Launch().WaitForFight().Step();

        game.Kill(game.Roster.Player!);
        Assert.Equal(0.3f, Clock.Scale);
        // The slow motion would end during this second, and its end must not set the clock running
        // under the pause menu.
        game.Press(Key.Escape).Wait(1);
        Assert.Equal((0, false), (Clock.Scale, game.IsShown("Score")));

        game.Tap("PMBackBtn").WaitForScene(WarSetUp.SceneName);
        // A retreat counts as no victory, yet all ten units remain, including the one whose
        // fighter died.
        Assert.Equal((false, 10), (War.playerWon, UnitSlots.Occupied(War.attackingArmyUnits)));
    }

    /// <summary>
    /// The gain is the share of the enemy's loss: 0.2 of 130 is 26. A tenth case of 0.2 of 50 gives
    /// 10 but is raised to 20. Halves go to the even number, so 22.5 becomes 22 and 27.5 becomes
    /// 28. An advertisement watched to its end doubles the gain; one closed early leaves it.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 130, true, 26, 52)]
    [InlineData(0.2f, 50, true, 20, 40)]
    [InlineData(0.25f, 90, true, 22, 44)]
    [InlineData(0.25f, 110, false, 28, 28)]
    public void A_victory_shows_the_power_that_is_credited_before_and_after_an_advertisement(
        float share, int enemyLoss, bool isWatchedToItsEnd, int gain, int credited)
    {
        using var game = OneEach.Launch(new() { Consent = Consent.Accepted });

        // The rules and units are the catalogue's own, which later games load again: they are put back.
        var rules = FactionManager.Instance.Rules;
        var unit = FactionManager.Instance.factions[War.defendingFaction].unitTypes[RankI];
        var (shareBefore, powerBefore) = (rules.battleRewardShare, unit.power);
        (rules.battleRewardShare, unit.power) = (share, enemyLoss);
        try
        {
            game.Rout(Side.Two).WaitForResults();
            Assert.Equal($"{gain}p", game.TextOf("PowerText"));

            // The button is tapped again after the advertisement, to show that a second one
            // neither starts nor adds to the credit.
            game.Tap("RewardedAdBtn");
            (isWatchedToItsEnd ? game.WatchAd() : game.CloseAd()).Wait(3).Tap("RewardedAdBtn").Wait(1);
            Assert.Equal(($"{credited}p", credited), (game.TextOf("PowerText"), War.playerPowerGained));
            Assert.Single(game.Events, recorded => recorded.Name == "rewardedStarted");
        }
        finally
        {
            (rules.battleRewardShare, unit.power) = (shareBefore, powerBefore);
        }
    }

    [Fact]
    public void A_defeat_shows_no_gain_and_makes_no_offer()
    {
        // Consent is given, so a missing offer can be put down to the defeat alone.
        using var game = OneEach.Launch(new() { Consent = Consent.Accepted }).Rout(Side.One).WaitForResults();

        Assert.Equal(("Defeat", "Gauls"), (game.TextOf("GameOverMenu/Title"), game.TextOf("WinnerText")));
        Assert.False(game.IsShown("PowerText") || game.IsShown("RewardedAdBtn"));
        Assert.DoesNotContain(game.Events, recorded => recorded.Name is "adOpportunity" or "rewardedOffered");
    }

    /// <summary>
    /// Five rows serve the recruits and the sixth the general. Up to five ranks each keep their own
    /// row and badge, with a dash for no losses. With seven ranks, those with losses are packed
    /// from the top without badges, and if more than five have losses the fifth row counts the
    /// rest: here U6 and U7, "and 2 more kinds".
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 2, 0, 3, 4, 5, 6 }, "1x U1|2x U2|3x U4|4x U5|and 2 more kinds|U0", ".....B")]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 6 }, "6x U7|-|-|-|-|-", ".....B")]
    [InlineData(new[] { 0, 0, 3, 0 }, "-|3x U2|-|-|-|-", "BBB..B")]
    [InlineData(new[] { 0, 0, 0, 0, 0, 2 }, "-|-|-|-|2x U5|-", "BBBBBB")]
    public void The_casualty_list_fits_any_number_of_ranks(int[] generalThenRecruits, string rows, string badges)
    {
        using var game = Driver.InScene("Empty");
        var faction = RoundFaction.Of(new int[generalThenRecruits.Length - 1]);
        foreach (var (index, unit) in faction.unitTypes.Index())
            unit.displayName = $"U{index}";

        Assert.Equal(rows, string.Join('|', CasualtyList.Of(faction, generalThenRecruits)));
        var worn = Enumerable.Range(0, CasualtyList.GeneralRow + 1).Select(row => CasualtyList.WearsBadge(faction, row));
        Assert.Equal(badges, string.Concat(worn.Select(wears => wears ? 'B' : '.')));
    }

    [Fact]
    public void An_enemy_in_the_players_colour_is_dressed_in_another()
    {
        using var game = (OneEach with { Enemy = "faction.rome", PlayerIsAttacking = false }).Launch();

        var (own, enemy) = (game.Battle.cOne.cSprites.ItemColor, game.Battle.cTwo.cSprites.ItemColor);

        // The player keeps red although both sides are Rome; the enemy is the one whose colour
        // changes.
        Assert.Equal(("color.red", false), (own?.id, ItemColors.TooAlike(own, enemy)));
    }
}
