/*
 * Plays the career's surgeon page with a fighter at zero health and checks what each way out costs
 * and where it leads: a paid operation, one attempted without the fee, and one earned with an
 * advertisement. Lose opens that page with the given gold, surgeon's level and age; the tests then
 * tap through the menus and compare the texts shown with the career's own state. Career looks the
 * instance up at each use, so a check after Relaunch reads the current one.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class SurgeonTests : IDisposable
{
    const int HopelessAge = 91;

    readonly Driver game = Driver.InScene("Empty", new() { Consent = Consent.Accepted }).Wait(1);

    static GameMaster Career => GameMaster.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5, 20, "100%", CareerStage.Home, "Verus")]
    [InlineData(1, HopelessAge, "0%", CareerStage.Death, "")]
    public void The_surgeon_keeps_his_fee_whatever_comes_of_it(int level, int age, string chance, CareerStage next, string name)
    {
        Lose(gold: 130, level, age).Tap("Surgeon/Select").Press(Key.Escape);
        Assert.Equal((CareerStage.Surgeon, chance), (game.CareerPage, game.TextOf("TotalChance")));

        game.Tap("ThumbsUp").Tap("Surgeon/Select").HearOut();
        Assert.Equal(next, game.CareerPage);

        // The game is killed, so the 30 gold, 130 less the fee of 100, must already be saved by
        // then.
        game.Relaunch("CareerMenus", killed: true);
        Assert.Equal((CareerStage.Start, 30, name), (game.CareerPage, Career.gold, Career.cPlayerStats.name));
    }

    [Fact]
    public void Without_the_fee_there_is_no_operation()
    {
        // One gold short of the fee, so even a level 5 surgeon has no chance.
        Lose(gold: 99, level: 5, age: 33).Tap("ThumbsUp");
        Assert.Equal("0%", game.TextOf("TotalChance"));

        game.Tap("Surgeon/Select").HearOut();
        Assert.Equal((CareerStage.Death, 99), (game.CareerPage, Career.gold));
    }

    [Fact]
    public void An_advertisement_watched_to_its_end_saves_a_hopeless_case_once_in_a_career()
    {
        Lose(gold: 99, level: 1, HopelessAge).Tap("FavourAd").CloseAd();
        // Closing the advertisement early earns nothing, and it must not use up the one revival
        // either.
        Assert.Equal(("0%", 0), (game.TextOf("TotalChance"), Career.cSurgeonAdRevives));

        game.Wait(1).Call(() => Scene.Get<CareerMenus>().LoadMenu(CareerStage.Surgeon));
        game.Tap("FavourAd").WatchAd().Tap("Surgeon/Select").HearOut();
        Assert.Equal((CareerStage.Home, 99, 88), (game.CareerPage, Career.gold, Career.cPlayerStats.health));
        Assert.Equal("true", game.Wait(1).Events.Single(sent => sent.Name == "careerSurgeon")["viaAd"]);

        game.Call(() => Career.ToMenuScene(GameMode.Career, CareerStage.Surgeon)).WaitFor("SurgeonBG");
        Assert.False(game.IsShown("FavourAd"));
    }

    Driver Lose(int gold, int level, int age) => game.OpenCareer(CareerStage.Surgeon, career =>
        (career.gold, career.cStaff[CareerStaff.Surgeon], career.cAge, career.cPlayerStats.health) = (gold, level, age, 0));
}
