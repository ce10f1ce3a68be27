/*
 * Checks the rules by which the campaign map runs without the player's battles: income, clashes
 * between forces, pursuit, the computer's recruiting and the judgement of the war. Most tests
 * shape a save before the launch, let the map run for a short while or call a rule directly, and
 * read the state left behind. Wait passes time with the map as it is, while LetRun sets it going.
 * The staged distances and times are chosen together, so change one only with the other in mind.
 */
using static Tarnwickfolk.Game.Tests.StagedWar;

namespace Tarnwickfolk.Game.Tests;

// Ranks are worth 100, 160, 230, 310 and 400; towns pay twice their power, and the computer gains half as much again.
public class CampaignRulesTests
{
    /// <summary>
    /// Eight units of 400 make 3200, more than the small armies staged here can beat.
    /// </summary>
    static readonly int[] Overwhelming = [5, 5, 5, 5, 5, 5, 5, 5];

    [Fact]
    public void Every_scenario_names_each_town_of_the_map_and_starts_its_armies_at_home()
    {
        using var game = Driver.InScene("Empty");
        foreach (var scenario in FactionManager.AllScenarios())
        {
            var map = new WarSetUp { Scenario = scenario.id }.Enter(game).Campaign;

            // Both lists are sorted before they are compared, so a town that is missing, unknown
            // or named twice fails, but the order in the scenario is free.
            Assert.Equal(map.towns.Select(town => town.saveId).Order(), scenario.towns.Select(setup => setup.town).Order());
            Assert.Equal(scenario.armies.Count, map.armies.Count(army => army.spawned));
            // An army placed in a town that the scenario lacks gives null as the owner and fails
            // as well.
            Assert.All(scenario.armies, army => Assert.Equal(army.faction, scenario.GetTown(army.town)?.owner));
            Assert.All(map.towns, town => Assert.True(Scene.Get<WalkableArea>().Contains(town.Position), town.saveId));
            Assert.True(game.IsShown("WarIntroMenu") && SaveSystem.HasWarSave);
        }
    }

    /// <summary>
    /// The third speed setting makes a day three times as short, yet the income for each day must
    /// stay the same.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(2, 20 / 3f)]
    public void A_day_pays_four_times_at_any_speed_and_a_paused_map_stands_still(int speed, float secondsInDay)
    {
        using var game = Launch(save => save.speed = speed);
        var (map, rome) = (game.Campaign, game.Army(Legion).Faction);
        // One payment, of which a day has four. Two full days therefore bring eight.
        int payment = 2 * map.GetFactionTowns(rome.index).Sum(town => town.power);

        // A whole day's time passes on a paused map, and neither the date nor the treasury may
        // move.
        game.Wait(secondsInDay);
        Assert.Equal((1, 0), (map.day, rome.power));

        // The extra tenth of a day makes sure that the second day is over but stops short of the
        // next quarter's payment.
        game.LetRun(2.1f * secondsInDay);
        Assert.Equal((3, 8 * payment), (map.day, rome.power));
        Assert.Equal(0, map.Factions.factions[map.Factions.NeutralFaction].power);
    }

    /// <summary>
    /// A draw goes to the attacker. The winner loses units from the front while the beaten strength
    /// covers them: 300 pays for 100 and 160 but not also for 230, and the last unit survives even
    /// against 4000. Each side earns a fifth of what it destroyed, at least 20, and half as much
    /// again for the computer. Beating 300 gives 60, then 90; the loser killed 260, which gives 52,
    /// then 78. With nobody killed the least share becomes 30.
    /// </summary>
    [Theory]
    [InlineData(300, 300, true, new[] { 3 }, 90, 78)]
    [InlineData(99, 100, false, new[] { 1, 2, 3 }, 30, 30)]
    [InlineData(900, -200, true, new[] { 1, 2, 3 }, 30, 30)]
    [InlineData(5000, 4000, true, new[] { 3 }, 1200, 78)]
    public void The_winner_of_a_clash_bleeds_and_both_are_paid(
        int attack, int defence, bool attackerWins, int[] survivors, int winnerGains, int loserGains)
    {
        using var game = Launch(save => save.Place(Gauls, "town.lutetia", 0, 1, 2, 3));
        var (clash, winner, loser) = (new Clash(attack, defence), game.Army(Gauls), game.Army(Greeks).Faction);

        clash.Settle(winner, loser);

        Assert.Equal(survivors, winner.Ranks());
        Assert.Equal((attackerWins, winnerGains, loserGains), (clash.AttackerWins, winner.Faction.power, loser.power));
    }

    [Fact]
    public void An_undefended_town_falls_without_loss_and_a_strong_one_holds()
    {
        using var game = Launch(save =>
        {
            // No units are given, so this town is undefended, while the other is held far beyond
            // the Greeks' strength.
            save.Give("town.lugdunum", "faction.rome");
            save.Give("town.toletum", "faction.free", Overwhelming);
            save.Place(Gauls, "town.lugdunum", 1, 1, 1).MarchOn("town.lugdunum");
            save.Place(Greeks, "town.toletum", 1, 1).MarchOn("town.toletum");
        });

        game.LetRun(1);

        Assert.Equal([1, 1], game.Army(Gauls).Ranks());
        // An empty town still earns both sides the least share of 20. The Gauls get 30 with the
        // computer's half on top, the player just the 20.
        Assert.Equal(("faction.gauls", 30, 20), (game.Town("town.lugdunum").Faction.saveId, Power(Gauls), Power(Legion)));
        Assert.Equal(("faction.free", false), (game.Town("town.toletum").Faction.saveId, game.Army(Greeks).spawned));
        var log = game.Campaign.Capture().events;
        Assert.True(log is [{ type: WarEventType.BeatenByTown }, { type: WarEventType.ConqueredTown }]);

        int Power(string army) => game.Army(army).Faction.power;
    }

    [Fact]
    public void An_army_is_run_down_and_its_other_pursuers_stop()
    {
        using var game = Launch(save =>
        {
            // Eleven units of 100 face six of 400, so the Greeks lose the clash once they are
            // caught. The Germans start from another town, to be still on their way at that
            // moment.
            save.Place(Greeks, "town.lugdunum", 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1).MarchOn("town.gades");
            save.Place(Gauls, "town.lugdunum", 0.6f, 5, 5, 5, 5, 5, 5).Chase(Greeks);
            save.Place("army.germans-1", "town.calisia", 0, 1).Chase(Greeks);
        });
        var (quarry, latecomer) = (game.Army(Greeks), game.Army("army.germans-1"));

        game.LetRun(0.2f);
        // Makes sure that the latecomer really was in pursuit; otherwise the empty target at the
        // end would prove nothing.
        Assert.Equal(quarry, latecomer.targetArmy);
        game.WaitUntil(() => !quarry.spawned, 3);

        Assert.Equal((false, null), (latecomer.moving, latecomer.targetArmy));
        Assert.True(game.Army(Gauls).spawned);
    }

    /// <summary>
    /// Slightly different gaps shift the moment at which the two meet, and the player must come out
    /// as the defender at each of them.
    /// </summary>
    [Theory]
    [InlineData(1.00f)]
    [InlineData(1.02f)]
    [InlineData(1.04f)]
    public void Two_armies_that_chase_each_other_fight_with_the_player_defending(float apart)
    {
        using var game = Launch(save =>
        {
            save.Place(Legion, "town.lugdunum", 0, 1);
            save.Place(Gauls, "town.lugdunum", apart, Overwhelming).Chase(Legion);
        });

        // The chase of the Gauls comes from the save; the legion's is ordered here, which makes it
        // mutual.
        game.Army(Legion).SetArmyAsDestination(game.Army(Gauls));
        game.LetRun(1);

        // The missing cancel button is the sign that the player defends, as a defender may not
        // decline.
        Assert.Equal((true, false), (game.IsShown("WarBattleMenu"), game.IsShown("WarBattleMenu/CancelBtn")));
    }

    [Fact]
    public void An_army_that_the_player_leaves_carries_out_his_last_order()
    {
        using var game = Launch(save => save.Place("army.rome-2", "town.roma", 0, 1));
        var (legion, carthage) = (game.Army(Legion), game.Town("town.carthago"));

        // The order is given while the legion is still under the player's control. Handing control
        // to the other army must turn it into a goal of the legion's own, which it then follows
        // until the town is taken.
        legion.SetTownAsDestination(carthage);
        game.Campaign.warMapPlayerInput.SetArmyToControl(game.Army("army.rome-2"));
        game.LetRun(1);

        Assert.Equal((ArmyAI.Goal.Conquer, carthage), (legion.ai.goal, legion.targetTown));
        game.WaitUntil(() => carthage.faction == legion.faction);
    }

    /// <summary>
    /// Both conditions have to hold. Four units worth 520 march; three worth 1200 are too few, and
    /// five worth 500 are too weak.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 2, 2 }, true)]
    [InlineData(new[] { 5, 5, 5 }, false)]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, false)]
    public void Only_a_strong_and_numerous_garrison_marches_out(int[] garrison, bool marches)
    {
        using var game = Launch(save => save.Give("town.lutetia", "faction.gauls", garrison));

        Scene.Get("Gauls AI").Get<FactionAI>().Reinforce();

        Assert.Equal(marches, game.Army(Gauls).spawned);
        // The units are moved and not copied or lost: the same ranks are found in the army if it
        // marched and in the town if not.
        Assert.Equal(garrison, (marches ? game.Army(Gauls) : (Force)game.Town("town.lutetia")).Ranks().Order());
    }

    [Fact]
    public void A_poor_faction_garrisons_one_empty_town_at_a_time()
    {
        // Enough for one unit of 100 but not for two, so the first town gets it, two stay empty
        // and 50 is left.
        using var game = Launch(save => save.factions.Single(faction => faction.id == "faction.gauls").power = 150);
        var gauls = game.Army(Gauls).Faction;

        Scene.Get("Gauls AI").Get<FactionAI>().Reinforce();

        Assert.Equal([100, 0, 0], game.Campaign.GetFactionTowns(gauls.index).Select(town => town.Strength));
        Assert.Equal(50, gauls.power);
    }

    /// <summary>
    /// The cases sit on either side of a limit. The long winter is won when day 60 dawns, not day
    /// 59. Hegemony takes 16 towns and not 15, and a rival who holds them beats the player. In the
    /// last scenario even 31 towns aren't enough.
    /// </summary>
    [Theory]
    [InlineData("scenario.long-winter", 59, "", 0, "won")]
    [InlineData("scenario.long-winter", 58, "", 0, null)]
    [InlineData("scenario.hegemony", 1, "faction.rome", 16, "won")]
    [InlineData("scenario.hegemony", 1, "faction.rome", 15, null)]
    [InlineData("scenario.hegemony", 1, "faction.gauls", 16, "lost")]
    [InlineData("scenario.mare-nostrum", 1, "faction.rome", 31, null)]
    public void The_war_is_judged_at_dawn(string scenario, int day, string holder, int towns, string? result)
    {
        // The day is nearly over at the start, so the short run below crosses into the next
        // morning and triggers the judgement once.
        using var game = Launch(
            save =>
            {
                (save.day, save.dayTimer) = (day, 0.01f);
                save.FreeAllTowns();
                save.towns[..towns].ForEach(town => town.faction = holder);
                // Keeps a rival on the map, so that the war isn't already decided by the lack of
                // one.
                save.Place(Gauls, "town.calisia", -2, 1);
            },
            scenario);

        game.LetRun(0.3f);

        Assert.Equal((day + 1, result is not null), (game.Campaign.day, game.IsShown("WarGameOverMenu")));
        Assert.Equal(result == "won" ? 1 : 0, GameMaster.Instance.GetSocialStat(SocialStat.WarWins));
        Assert.Equal(result is not null, game.Events.Any(sent => sent.Name == "warEnded"));
        // Going to the background is a moment at which a war might be saved. One that has ended
        // must not come back as a save, and one that goes on must still have it.
        Assert.Equal(result is null, game.Minimise(TimeSpan.Zero).Campaign.CanSave() && SaveSystem.HasWarSave);
    }

    [Fact]
    public void A_faction_s_towns_are_found_by_their_places_and_a_map_object_by_itself_alone()
    {
        using var game = Launch(save =>
        {
            save.FreeAllTowns();
            save.Give("town.toletum", "faction.rome");
            save.Give("town.lutetia", "faction.rome");
            save.Place(Gauls, "town.lutetia", 0, 1);
        });
        var (map, rome, gauls) = (game.Campaign, game.Army(Legion).faction, game.Army(Gauls));
        var (town, legion) = (game.Town("town.lutetia"), game.Army(Legion));

        // The places are indexes into the map's list of towns and come in ascending order.
        var places = map.GetFactionTownIds(rome);
        Assert.Equal(places?.Order(), places);
        Assert.Equal(["town.lutetia", "town.toletum"], places!.Select(place => map.towns[place].saveId).Order());
        // A faction without towns gets null and not an empty list, even though it still has an
        // army, so callers have to check.
        Assert.Null(map.GetFactionTownIds(gauls.faction));

        Assert.Equal((town, null), (map.GetTownFromTransform(town.Object), map.GetArmyFromTransform(town.Object)));
        Assert.Equal((legion, null), (map.GetArmyFromTransform(legion.Object), map.GetTownFromTransform(legion.Object)));
        // Only the object itself is matched: a child such as the icon leads to neither its army
        // nor its town.
        Assert.Equal((null, null), (map.GetArmyFromTransform(legion.iconTr), map.GetTownFromTransform(town.Child("Icon"))));
    }
}
