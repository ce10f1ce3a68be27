/*
 * Drives the arcade menu through taps and key presses and compares what its cards and pages show
 * with the career gladiator held by the GameMaster singleton. Each test opens its own Driver, and
 * the using declaration closes it at the end. RetireVeteran has to run before a test looks for the
 * fourth fighter, because it fills the player stats that his card is made from. The emperor test
 * goes one step further and starts a battle, to compare the stock promised in the menu with the
 * stock the emperor really has.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class ArcadeMenuTests
{
    static GameMaster Hub => GameMaster.Instance;

    static string OnCard(Driver game, string label) => game.TextOf($"CharCardFront/{label}");

    /// <summary>
    /// Taps first and reads afterwards, so the name on show before the call is not in the result.
    /// With three fighters, three presses come round to the starting card, which is therefore the
    /// last entry.
    /// </summary>
    static string[] Cycle(Driver game, int presses) =>
        [.. Enumerable.Range(0, presses).Select(_ => OnCard(game.Tap("SMP1Btn"), "Name"))];

    static CharacterStats RetireVeteran()
    {
        Hub.cHSPlayerStats.CareerEndEnemy();
        return Hub.cHSPlayerStats;
    }

    [Fact]
    public void The_card_offers_three_bodyguards_and_the_best_gladiator_for_as_long_as_there_is_one()
    {
        using var game = Driver.InScene("ArcadeMenus");
        Assert.Equal(["Vertiscus", "Akinidad", "Firmus"], Cycle(game, 3));

        RetireVeteran();
        // The card stood on Firmus after the first round, so three more taps end on the new fourth
        // fighter instead of on Firmus again.
        Assert.Equal(["Vertiscus", "Akinidad", "Invictus"], Cycle(game, 3));

        game.Press(Key.Escape).WaitForScene("MainMenus");
        Hub.cHSPlayerStats.name = "";
        game.Tap("ArcadeBtn").WaitForScene("ArcadeMenus");
        Assert.Equal("Invictus", OnCard(game, "Name"));
        Assert.Equal(["Firmus"], Cycle(game, 1));
    }

    /// <summary>
    /// A strength of 20 is shown as 16 and announced. Health of 400 is raised to 500 without a
    /// notice, while 501 is cut to 500 and does bring one, though both skills stay at 5.
    /// </summary>
    [Theory]
    [InlineData(20, 12, 450, "16 12", true)]
    [InlineData(14, 15, 400, "14 15", false)]
    [InlineData(5, 5, 501, "5 5", true)]
    public void A_career_gladiator_is_capped_and_told_so(int strength, int endurance, int health, string shown, bool isTold)
    {
        using var game = Driver.InScene("ArcadeMenus");
        var veteran = RetireVeteran();
        (veteran.strength, veteran.endurance, veteran.maxHealth, veteran.health) = (strength, endurance, health, 1);

        Cycle(game, 3);

        Assert.Equal(shown, $"{OnCard(game, "Strength")} {OnCard(game, "Endurance")}");
        Assert.Equal(("500 / 500", isTold), (OnCard(game, "Health/HealthText"), game.IsShown("NerfText")));
        // The cap must not reach the career stats: a veteran with strength 20 still has 20 after
        // his card has shown 16.
        Assert.Equal(strength, veteran.strength);
    }

    [Theory]
    [InlineData(0, true, "20 6 1")]
    [InlineData(1, true, "30 4 0")]
    [InlineData(2, true, "40 3 3")]
    [InlineData(3, true, "20 4 2")]
    [InlineData(3, false, "20 4 0")]
    public void The_emperor_has_the_stock_that_the_perks_promise(int fighter, bool veteranHasShield, string stock)
    {
        using var game = Driver.InScene("ArcadeMenus");
        var veteran = RetireVeteran();
        veteran.shield = veteranHasShield ? veteran.shield : null;
        // The number of taps doubles as the fighter's index for StartArcade below, so the menu
        // text and the battle speak of the same man. Index 3 is the veteran, whose promised
        // shields fall from 2 to 0 when he has none himself.
        Cycle(game.Tap("SMNextPage").Tap("SMNextPage"), fighter);
        Assert.Equal(stock, $"{game.TextOf("SMStoneText")} {game.TextOf("SMWineText")} {game.TextOf("SMShieldText")}");

        var emperor = game.StartArcade(fighter).Arcade.emperor;

        Assert.Equal(stock, $"{emperor.stones} {emperor.wines} {emperor.shields}");
        Assert.Equal((game.Battle.cOne.cStats.shield, 100), (emperor.shield, emperor.healAmount));
    }

    [Fact]
    public void Keys_alone_change_the_fighter_turn_the_pages_both_ways_and_reach_the_leaderboard()
    {
        using var game = Driver.InScene("ArcadeMenus").Press(Key.Down).Press(Key.Right);
        Assert.Equal("SMLeaderboardsBtn", game.Focused);

        game.Press(Key.Up).Press(Key.Enter).Press(Key.Left).Press(Key.Enter).Press(Key.Enter);
        Assert.Equal(("Gallic Chieftain", "SMPrevPage"), (game.TextOf("SMTitle"), game.Focused));

        game.Press(Key.Enter).Press(Key.Enter);
        Assert.Equal(("Save the Emperor", "SMNextPage"), (game.TextOf("SMTitle"), game.Focused));
        // The previous button is gone on the first page, so the focus has to have moved to the
        // next button for the keys to go on working.
        Assert.False(game.IsShown("SMPrevPage"));
    }
}
