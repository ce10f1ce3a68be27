/*
 * Plays a won career fight through a Driver and checks the bonus offered on the result pages: that
 * it is paid and survives a kill, how its panel opens and closes, and that mashed keys neither
 * turn a page nor start an advertisement. The driver taps, waits and reads the screen, and the
 * payment is compared with the career held in GameMaster.Instance. The two tests of the bonus
 * button first win the fight and turn to the Health page.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class CareerBonusTests : IDisposable
{
    readonly Driver game = Driver.InScene("Empty", new() { Consent = Consent.Accepted }).Wait(1);

    // Ten seconds of mashing: a fight's end and its first result page come well within them.
    const int MashesAtMost = 50;

    static GameMaster Career => GameMaster.Instance;

    public void Dispose() => game.Dispose();

    // An ordinary first fight at level 1: 0.75 of 70 fame, 45 gold and 30 health.
    [Theory]
    [InlineData(RewardKind.Fame, 52, 0, 0)]
    [InlineData(RewardKind.Gold, 0, 34, 0)]
    [InlineData(RewardKind.Health, 0, 0, 22)]
    public void A_bonus_is_counted_on_its_own_page_and_kept(RewardKind choice, int fame, int gold, int health)
    {
        game.StartCareerFight().WinFight().TurnTo(ResultsPage.Health);
        var gladiator = Career.cPlayerStats;
        // Taken after the win, so the later difference is the bonus alone. Halves go to the even
        // number: 52.5 fame gives 52 and 22.5 health gives 22, while 33.75 gold gives 34.
        var before = (Career.cCurFame, Career.gold, gladiator.health, gladiator.maxHealth);
        Assert.Equal(before.health, before.maxHealth);

        game.Tap("GOBonusBtn").Tap($"RewardedAdBtn{(int)choice}").WatchAd().Wait(1);
        // The reward's number names the button and also counts pages on from Fame, so both enums
        // must keep the same order.
        Assert.Equal(ResultsPage.Fame + (int)choice, Scene.Get<CareerGameMode>().Page);
        Assert.False(game.IsShown("GOBonusBtn"));
        if (choice == RewardKind.Health)
        {
            int shown = before.maxHealth + health;
            Assert.Equal(
                ($"{shown} / {shown}", ""), (game.TextOf("HealthPage/Bar/Text"), game.TextOf("HealthPage/Ledger/Base/Text")));
        }

        game.Relaunch("CareerMenus", killed: true);
        Assert.Equal(
            (before.cCurFame + fame, before.gold + gold, before.health + health, before.maxHealth + health),
            (Career.cCurFame, Career.gold, Career.cPlayerStats.health, Career.cPlayerStats.maxHealth));
    }

    [Fact]
    public void The_bonus_panel_hides_the_page_names_and_its_Back_closes_it_with_the_close_face()
    {
        game.StartCareerFight().WinFight().TurnTo(ResultsPage.Health);
        var results = Scene.Get<ResultsScreen>();

        game.Tap("GOBonusBtn");
        Assert.Equal((results.backBtnSprite[1], false), (results.backBtn.icon!.sprite, game.IsShown("Categories")));

        game.Tap("GOBackBtn");
        Assert.Equal(ResultsPage.Health, Scene.Get<CareerGameMode>().Page);
        Assert.Equal((results.backBtnSprite[0], true), (results.backBtn.icon!.sprite, game.IsShown("Categories")));
    }

    [Fact]
    public void Keys_mashed_as_a_fight_is_won_turn_no_result_page_and_bring_up_no_advertisement()
    {
        game.StartCareerFight().Kill(game.Battle.cTwo);
        // Ends after five mashes that found the results open, or at the limit if they do not open.
        for (var (mash, mashedThere) = (0, 0); mash < MashesAtMost && mashedThere < 5; mash++)
        {
            game.Press(Key.Enter, Key.Space, Key.Down).Wait(0.1f);
            mashedThere += game.IsShown("GameOverMenu") ? 1 : 0;
        }

        game.Wait(1);
        Assert.Equal((ResultsPage.Statistics, false), (Scene.Get<CareerGameMode>().Page, game.IsShown("AdSkipBtn")));
    }
}
