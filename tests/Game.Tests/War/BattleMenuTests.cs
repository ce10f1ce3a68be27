/*
 * Plays the menu that opens before a battle on the campaign map, and what follows from confirming,
 * declining or not needing it. Most tests stage a save, launch it, bring the player's legion to a
 * target and then act through taps and keys. Results are read from the screen, the campaign and
 * the stored save. The last test leaves the menu aside and checks that the event log survives a
 * relaunch.
 */
using static Tarnwickfolk.Game.Tests.StagedWar;

namespace Tarnwickfolk.Game.Tests;

public sealed class BattleMenuTests
{
    /// <summary>
    /// The legion stands at the town with ranks 1, 2 and 3, in that order. Without arguments the
    /// garrison is empty and the town falls undefended. The waits let the map settle before the tap
    /// and the arrival play out after it.
    /// </summary>
    static Driver BeforeMassilia(params int[] garrison)
    {
        var game = Launch(save =>
        {
            save.Place(Legion, "town.massilia", 0, 1, 2, 3);
            save.Give("town.massilia", "faction.gauls", garrison);
        }).Wait(0.5f);
        return game.TapOnMap(game.Town("town.massilia")).Wait(0.5f);
    }

    [Fact]
    public void Back_drops_the_selection_and_then_declines_with_the_ranks_closed()
    {
        using var game = BeforeMassilia(5);
        Assert.Equal("80p", game.TextOf("PowerRewardText/Value"));

        // Tapping two of the player's places swaps them. Place 8 is empty, so the rank 1 unit
        // moves there and leaves a gap in front; closing the ranks gives 2, 3, 1. The last tap
        // picks the enemy's unit, whose card is mirrored.
        game.Tap("PlayerUnits/UnitBtn8").Tap("PlayerUnits/UnitBtn0").Tap("OtherUnits/UnitBtn0");
        Assert.Equal(("Rank V", true), (game.TextOf("RankText"), Scene.Get<CharacterCard>().characterSprites.Object.IsMirrored));
        Assert.True(game.Press(Key.Escape).IsShown("BattleInfo"));
        Assert.True(game.Press(Key.Escape).IsShown("WarMapHUD"));

        Assert.Equal([2, 3, 1], game.ControlledArmy.Ranks());
        // The map stays at a standstill after declining, yet the second Escape must not also open
        // the pause menu.
        Assert.Equal((0, false), (Clock.Scale, game.IsShown("WarPauseMenu")));
    }

    [Fact]
    public void Confirming_saves_the_campaign_and_fights_in_the_chosen_order()
    {
        using var game = BeforeMassilia(1);

        game.Tap("PlayerUnits/UnitBtn2").Tap("PlayerUnits/UnitBtn0").Tap("ConfirmBtn").WaitForScene(WarBattleSetUp.SceneName);

        // Swapping the first and third turns ranks 1, 2, 3 into 3, 2, 1. The slots hold numbers
        // one higher than the ranks, hence 4, 3, 2.
        Assert.Equal(UnitSlots.Of(4, 3, 2), WarGameManager.Instance.attackingArmyUnits);
        // Loaded from storage, so it shows that confirming has written the campaign before the
        // battle scene took over.
        Assert.Equal("unit.rome.legionary", SaveSystem.LoadWar()!.armies.Single(army => army.id == Legion).units[0]);
    }

    [Fact]
    public void An_undefended_town_is_taken_and_entered_without_a_battle()
    {
        using var game = BeforeMassilia();

        // The town already belongs to the Romans before the button is pressed; confirming only
        // closes the report and leaves the log line to read.
        Assert.Equal("Romans", game.TextOf("TownInfo/FactionText"));
        Assert.Equal("Legio I Italica took Massilia", game.Tap("ConfirmBtn").TextOf("Event0"));
    }

    [Fact]
    public void Taking_the_last_rival_s_last_town_shows_only_the_end_of_the_war()
    {
        using var game = Launch(save =>
        {
            save.FreeAllTowns();
            save.Place(Legion, "town.massilia", 0, 1);
            // The Gauls' only town, and without a garrison, so arriving there both takes it and
            // ends the war. The town menu that usually follows a capture must give way.
            save.Give("town.massilia", "faction.gauls");
        }).Wait(0.5f);

        game.TapOnMap(game.Town("town.massilia")).Wait(0.5f).Press(Key.Escape);

        Assert.Equal(("You win", false), (game.TextOf("WarGameOverMenu/Title"), game.IsShown("WarFriendlyTownMenu")));
        Assert.Contains("Towns taken: 1", game.TextOf("WarGameOverMenu/GameOver/StatsText"));
        game.Press(Key.Enter).WaitForScene("WarMenus").Step();
        // Leaving the finished war must set the clock going again, or the menus would stand still.
        Assert.Equal((true, 1), (game.IsShown("NewGame"), Clock.Scale));
    }

    [Fact]
    public void Of_two_armies_that_chase_each_other_the_player_s_defends_and_cannot_decline()
    {
        using var game = Launch(save =>
        {
            save.Place(Legion, "town.lugdunum", 1.5f, 1);
            save.Place(Gauls, "town.lugdunum", 4, 5, 5).Chase(Legion);
        }).Wait(0.5f);

        // The Gauls already chase the legion; this order makes the chase mutual. The player then
        // counts as the defender although he gave an order to attack.
        Scene.Get<WarMapPlayerInput>().MapArmyHit(game.Army(Gauls));
        game.WaitFor("WarBattleMenu").Wait(0.3f).Press(Key.Escape);

        Assert.Equal((false, false), (Scene.Get<WarBattleMenu>().playerIsAttacking, game.IsShown("CancelBtn")));
        // With no button to decline, the remaining one moves to the middle.
        Assert.Equal(new(0, -420, 0), Scene.Get("ConfirmBtn").LocalPosition);
    }

    [Fact]
    public void The_log_keeps_its_last_five_lines_and_their_colours_through_a_save()
    {
        using var game = Launch(save => save.Give("town.massilia", "faction.gauls"));
        var (screen, town) = (game.Campaign.warMapUIManager, game.Town("town.massilia"));
        var (legion, greeks) = (game.Army(Legion), game.Army(Greeks));
        screen.ArmyAttackedArmy(legion, greeks, success: true);
        screen.ArmyAttackedArmy(legion, greeks, success: false);
        screen.ArmyCreatedInTown(town);
        screen.ArmyConqueredTown(greeks, town, success: false);
        screen.ArmyConqueredTown(legion, town, success: true);
        screen.FactionDestroyed(town.faction);
        // The town changes owner after its lines were written. Lines restored with the town's
        // present faction could then differ in colour from those captured before the relaunch.
        town.ConqueredByFaction(legion.faction);
        var lines = Lines();

        game.Relaunch(WarSetUp.SceneName).Step();

        Assert.Equal(lines, Lines());

        static (string, Colour)[] Lines() =>
            [.. Scene.Get("EventTextWindow").FindAll<Label>().Select(line => (line.text, line.colour))];
    }
}
