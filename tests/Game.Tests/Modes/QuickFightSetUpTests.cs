/*
 * Sets up quick fights through the menu and checks that the choices reach the cards, the battle
 * and the next launch. The rules and controllers are read from the GameMaster singleton, the
 * fighter being edited from the character card of the menu scene. A fighter can be read through
 * Edited once his button has been tapped, and the confirm button takes the test back to the page
 * where the two cards are shown.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class QuickFightSetUpTests
{
    const string SetUp = "QuickFightMenus";

    static GameMaster Hub => GameMaster.Instance;

    /// <summary>
    /// Looks the card up anew at each use, so the result follows whichever fighter is open and has
    /// to be stored before a step that changes it.
    /// </summary>
    static CharacterStats Edited => Scene.Get<QuickFightMenus>().cmCharacterCard.Stats;

    [Fact]
    public void The_best_gladiator_takes_the_first_card_under_the_quick_fights_rules()
    {
        using var game = Driver.InScene("MainMenus", new() { Prepare = OldInstall.LeaveIn });
        Hub.cHSPlayerStats.strength = 14;

        game.Tap("QuickFightBtn").WaitForScene(SetUp);

        Assert.Equal(Hub.cHSPlayerStats.name, game.TextOf("SMP1Btn/Card/CharCardFront/Name"));
        // Quick fights have limits of their own: the strength of 14 set above is shown as 10, and
        // the health is the quick fight's 250.
        Assert.Equal("10", game.TextOf("SMP1Btn/Card/CharCardFront/Strength"));
        Assert.Equal("250 / 250", game.TextOf("SMP1Btn/Card/CharCardFront/Health"));
    }

    [Fact]
    public void The_fight_is_the_one_that_was_set_up_and_so_is_the_page_after_a_relaunch()
    {
        using var game = Driver.InScene(SetUp).Tap("SMP2ControlBtn").Tap("SMGameSettingsBtn");
        // One tap on each button moves health from 250 to 300, javelins from none to 1 and traps
        // from off to on.
        game.Tap("GSMHealthBtn").Tap("GSMJavelinsBtn").Tap("GSMTrapsBtn").Tap("GSMConfirmBtn");
        game.Tap("SMP2Btn").Tap("IconHelmet").Tap("NextItemBtn");
        var (name, helmet) = (Edited.name, Edited.helmet?.id);

        game.Tap("CMConfirmBtn").Tap("SMConfirmBtn").WaitForFight();
        var fighter = game.Battle.cTwo.cStats;
        Assert.Equal((name, helmet, 300, 1), (fighter.name, fighter.helmet?.id, fighter.maxHealth, fighter.throwables));

        // The choices must have been saved by the time the fight began, because the test neither
        // returns to the menu nor closes the game in an orderly way.
        game.Relaunch(SetUp, killed: true);
        Assert.Equal(name, game.TextOf("SMP2Btn/Card/CharCardFront/Name"));
        Assert.Equal((true, true, 300), (Hub.HasTwoHumans, Hub.qfTraps, Hub.qfHealth));
    }

    /// <summary>
    /// The values are listed in tapping order from the one after the default. Health passes from
    /// 500 to 100, and the other three lists run until they are back at their default.
    /// </summary>
    [Theory]
    [InlineData("GSMHealthBtn", "300 350 400 450 500 100 150")]
    [InlineData("GSMJavelinsBtn", "1 2 3 none")]
    [InlineData("GSMAIBtn", "hard easy normal")]
    [InlineData("GSMTrainersBtn", "on off")]
    public void A_rule_goes_round_its_values(string button, string values)
    {
        using var game = Driver.InScene(SetUp).Tap("SMGameSettingsBtn");

        // Assert.All visits the values in order and taps once for each, so a skipped or repeated
        // value breaks the match.
        Assert.All(values.Split(' '), value => Assert.EndsWith($": {value}", game.Tap(button).TextOf(button)));
    }

    [Fact]
    public void A_locked_arena_says_how_to_open_it_and_is_not_chosen()
    {
        using var game = Driver.InScene(SetUp).Tap("SMGameSettingsBtn");

        Assert.Contains("Arcade", game.Tap("ArrowLeft").TextOf("GSMArenaDesc"));
        Assert.Contains("Career", game.Tap("ArrowLeft").TextOf("GSMArenaDesc"));
        // Confirming while a locked arena is on show must keep the arena chosen before, and
        // reopening the settings shows that one again.
        Assert.Equal("The Ludus", game.Tap("GSMConfirmBtn").Tap("SMGameSettingsBtn").TextOf("GSMArenaBtn"));

        // A high score of 10 meets the condition for the palace, so the same step to the left that
        // gave an explanation before now chooses it.
        Hub.aHighscore = 10;
        game.Tap("ArrowLeft");
        Assert.Equal(ArenaId.Palace, Hub.qfArena);
        Assert.True(game.IsShown("ArenaPalace"));
    }

    [Fact]
    public void Keys_alone_can_seat_two_computers_but_the_next_visit_seats_a_human()
    {
        using var game = Driver.InScene(SetUp).Press(Key.Enter);
        Assert.False(Hub.p1Controller.IsHuman() || Hub.p2Controller.IsHuman());

        // The relaunch makes the menu read its stored setup, in which both seats were left to
        // computers; the first seat must then go to a human.
        game.Press(Key.Escape).WaitForScene("MainMenus").Relaunch(SetUp);

        Assert.True(Hub.p1Controller.IsHuman());
    }

    [Fact]
    public void Of_a_shield_and_a_two_handed_weapon_the_one_chosen_last_stays()
    {
        using var game = Driver.InScene(SetUp).Tap("SMP1Btn");
        // Relies on the next button reaching the axe, a weapon that needs both hands and so takes
        // the shield away.
        while (Edited.weapon?.id != "weapon.bearded-axe")
            game.Tap("NextItemBtn");
        Assert.Null(Edited.shield);

        game.Tap("IconShield").Tap("NextItemBtn");
        // Choosing a shield replaces the axe with a one-handed weapon instead of refusing the
        // shield.
        Assert.Equal(("shield.pot-lid", "weapon.wooden-sword"), (Edited.shield?.id, Edited.weapon?.id));

        // One step back from the wooden sword leads to a weapon for both hands, so the shield goes
        // again.
        game.Tap("IconWeapon").Tap("PrevItemBtn");
        Assert.Null(Edited.shield);
    }

    [Fact]
    public void Keys_reach_the_picker_and_the_heads_go_round_all_the_peoples()
    {
        using var game = Driver.InScene(SetUp).Press(Key.Up, Key.Up, Key.Enter);
        game.Press(Key.Left, Key.Left, Key.Left, Key.Enter, Key.Down);
        var (race, head) = (Edited.race, Edited.head);

        // Thirty presses must give thirty different names and end on the head and race they began
        // with, so the round is exactly 30 long and crosses from one people to the next.
        var heads = Enumerable.Range(0, 30).Select(_ => game.Press(Key.Enter).TextOf("ItemName")).ToHashSet();

        Assert.Equal((30, race, head), (heads.Count, Edited.race, Edited.head));
        // The fighter's name has to suit the people he ends up with, since the heads changed his
        // race on the way.
        Assert.Contains(Edited.name, race!.names);
        Assert.Equal("IconHead", game.Press(Key.Up).Focused);
    }

    [Fact]
    public void An_always_random_fighter_is_hidden_and_cannot_be_changed_until_the_switch_is_off()
    {
        using var game = Driver.InScene(SetUp).Tap("SMP2Btn");
        var (name, weapon) = (Edited.name, Edited.weapon);

        // With the switch on, neither the next item nor the randomise button may alter the
        // fighter. That is proved at the end, when the switch goes off and the stored name and
        // weapon are still there.
        game.Tap("CMRandomizeAlwaysBtn").Tap("NextItemBtn").Tap("CMRandomizeBtn").Tap("CMConfirmBtn");
        Assert.Equal("???", game.TextOf("SMP2Btn/Card/CharCardFront/Name"));
        Assert.Equal("menus/balance/unknown", Scene.Get<BalanceOfPowerDisplay>().indicatorImg.sprite?.Name);

        game.Tap("SMP2Btn").Tap("CMRandomizeAlwaysBtn");
        Assert.Equal((name, weapon), (game.TextOf("CMPlayer/CharCardFront/Name"), Edited.weapon));
        // White tints nothing, so the torso is drawn in its own colours again once the fighter is
        // no longer hidden.
        Assert.Equal(Colour.White, Edited.Get<CharacterSprites>().GetRenderer(SpriteSlot.Torso)?.colour);
    }
}
