/*
 * Settles staged battles through Fight, which takes the attacker, the defender and the result for
 * the player, and checks what the campaign makes of it. The outcome is given and not fought out,
 * so armies, towns, payments, statistics and the end of the war can be compared exactly. Short
 * runs of the map afterwards show whether pursuers have noticed.
 */
using static Tarnwickfolk.Game.Tests.StagedWar;

namespace Tarnwickfolk.Game.Tests;

public class BattleOutcomeTests
{
    [Fact]
    public void A_stormed_town_opens_its_gates_to_the_survivors()
    {
        using var game = Launch(save =>
        {
            save.Give("town.lugdunum", "faction.gauls", 1, 1);
            save.Place(Legion, "town.lugdunum", 0, 1, 2, 3);
        });

        // The fallen attacker is given by place, counted from 0, so place 1 removes rank 2 and
        // leaves 1 and 3.
        game.Fight(game.Army(Legion), game.Town("town.lugdunum"), playerWins: true, fallenAttacker: 1);

        Assert.Equal([1, 3], game.Army(Legion).Ranks());
        Assert.True(game.Town("town.lugdunum") is { Faction.saveId: "faction.rome", Strength: 0 });
        Assert.Equal((100, 75), (game.Army(Legion).Faction.power, game.Army(Gauls).Faction.power));
        // A stormed town counts as a battle won and a town taken, but not as an army defeated.
        Assert.True(game.Campaign.stats is { battlesWon: 1, townsTaken: 1, armiesDefeated: 0 });
        Assert.True(game.IsShown("WarFriendlyTownMenu") && game.Campaign.CanSave());
    }

    [Fact]
    public void An_attacker_who_was_beaten_off_is_chased_no_more()
    {
        using var game = Launch(save =>
        {
            save.Place(Legion, "town.lugdunum", 0, 5);
            save.Place(Gauls, "town.lugdunum", 0.2f, 1);
            // The Greeks hunt the army that is about to be destroyed. They must stop and not march
            // after something that is no longer on the map.
            save.Place(Greeks, "town.lugdunum", 0.4f, 1).Chase(Gauls);
        });

        game.Fight(game.Army(Gauls), game.Army(Legion), playerWins: true).LetRun(0.1f);

        Assert.Equal((false, false), (game.Army(Gauls).spawned, game.Army(Greeks).moving));
        // The log names the beaten attacker as the doer, since the attack was its deed.
        Assert.True(game.Campaign.Capture().events is [{ type: WarEventType.BeatenByArmy, doer: Gauls }]);
        Assert.True(game.Campaign.stats is { battlesWon: 1, armiesDefeated: 1 });
    }

    /// <summary>
    /// A garrison in the player's own town becomes the new army as it stands; an empty town still
    /// raises a single rank 1 unit.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 4 }, new[] { 4, 4 })]
    [InlineData(new int[0], new[] { 1 })]
    public void A_beaten_player_raises_a_new_army_that_the_old_one_s_pursuers_ignore(int[] garrison, int[] raised)
    {
        using var game = Launch(save =>
        {
            save.FreeAllTowns();
            save.Give("town.roma", "faction.rome", garrison);
            save.Place(Legion, "town.lugdunum", 0, 5);
            save.Place(Gauls, "town.lugdunum", 0.2f, 1, 2).Chase(Legion);
            save.Place(Greeks, "town.lugdunum", 1, 1).Chase(Legion);
        });

        // Place 0 falls, so the Gauls go from ranks 1 and 2 to rank 2 alone.
        game.Fight(game.Army(Gauls), game.Army(Legion), playerWins: false, fallenAttacker: 0);
        var army = game.Campaign.warMapPlayerInput.armyControlled!;
        Assert.True(game.Campaign.MapPaused);
        Assert.Equal((0, 0, 1), (army.Faction.power, game.Army(Gauls).Faction.power, game.Campaign.stats.battlesLost));
        Assert.Equal([2], game.Army(Gauls).Ranks());
        // The map is still paused after the defeat; the new army's units, place and pursuers are
        // checked once it has run on.
        game.LetRun(0.1f);

        Assert.Equal(raised, army.Ranks());
        Assert.InRange(Vector3.Distance(army.Position, game.Town("town.roma").Position), 0, 0.8f);
        // Both hunters had the player's army as their target, and neither may carry that over to
        // the new one.
        Assert.DoesNotContain(game.Campaign.armies, other => other.targetArmy == army);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_battle_ends_the_war_at_once(bool playerWins)
    {
        using var game = Launch(save =>
        {
            // With no town in anyone's hands, the loser has nowhere to raise another army, so this
            // battle decides the war either way. The save must go too, and only a victory adds to
            // the war wins.
            save.FreeAllTowns();
            save.Place(Gauls, "town.syracusae", 0, 1);
        });

        game.Fight(game.Army(Legion), game.Army(Gauls), playerWins);

        Assert.True(game.IsShown("WarGameOverMenu") && !SaveSystem.HasWarSave);
        Assert.Equal(playerWins ? 1 : 0, GameMaster.Instance.GetSocialStat(SocialStat.WarWins));
    }
}
