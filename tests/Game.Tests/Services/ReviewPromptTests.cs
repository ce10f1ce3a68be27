namespace Tarnwickfolk.Game.Tests;

public class ReviewPromptTests
{
    const string Store = "https://store.example/";

    static readonly Dictionary<string, Action> Moments = new()
    {
        ["win"] = ReviewPrompt.CareerBattleWon,
        ["loss"] = ReviewPrompt.CareerBattleLost,
        ["war"] = ReviewPrompt.WarWon,
        ["score9"] = () => ReviewPrompt.ArcadeHighscore(9),
        ["score10"] = () => ReviewPrompt.ArcadeHighscore(10),
    };

    [Theory]
    [InlineData(2, "war", false)]
    [InlineData(3, "win win", true)]
    [InlineData(3, "win loss win", false)]
    [InlineData(3, "war loss", false)]
    [InlineData(3, "score9", false)]
    [InlineData(3, "score10", true)]
    public void Only_a_good_moment_from_the_third_launch_on_brings_the_question(int launch, string moments, bool asked)
    {
        using var game = Launch(Store);
        SaveSystem.Settings.startUps = launch;

        Assert.Equal(asked, IsAskedAfter(game, moments));
    }

    [Fact]
    public void Accepting_opens_the_store_and_the_player_is_never_asked_again()
    {
        using var game = Launch(Store);
        IsAskedAfter(game, "war");

        game.Tap("ReviewAcceptBtn").Relaunch("Empty", killed: true);

        Assert.Equal([new Uri(Store)], game.OpenedLinks);
        Assert.False(IsAskedAfter(game, "war"));
    }

    [Fact]
    public void A_request_made_outright_asks_at_once_on_any_launch_and_marks_nothing()
    {
        using var game = Launch(Store);
        SaveSystem.Settings.startUps = 1;

        game.Call(ReviewPrompt.Request).Step(2);

        Assert.True(game.IsShown("ReviewDialog"));
        Assert.False(SaveSystem.Settings.reviewRequested);
        Assert.DoesNotContain(game.Events, sent => sent.Name == "reviewPromptShown");
    }

    [Fact]
    public void Without_a_store_link_nothing_is_shown()
    {
        using var game = Launch("");

        Assert.False(IsAskedAfter(game, "war"));
    }

    static Driver Launch(string link)
    {
        var game = Driver.InScene("Empty");
        File.WriteAllText(Path.Combine(game.DataFolder, AppSettings.FileName), $"links: {{ moreGames: \"{link}\" }}");
        SaveSystem.Settings.startUps = 3;
        return game;
    }

    static bool IsAskedAfter(Driver game, string moments)
    {
        foreach (var moment in moments.Split(' '))
            Moments[moment]();
        return game.Call(() => ReviewPrompt.RequestIfDue(GameMaster.Instance)).Wait(2).IsShown("ReviewDialog");
    }
}
