/*
 * Plays arcade runs to the player's fall and checks the offer to continue for a watched
 * advertisement: what it restores, how it can be turned down, how often it comes and which keys
 * may answer it. Start writes the tuning file before the game opens and begins a run; Continue
 * accepts the prompt, watches the advertisement and waits for the next fight. Results are read
 * from the battle, the arcade state, the screen and the recorded events.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class ArcadeContinueTests
{
    const string Prompt = "ContinuePrompt";

    // Ten seconds of mashing: a fall and the page after it come well within them.
    const int MashesAtMost = 70;

    static readonly Dictionary<string, Action<Driver>> Refusals = new()
    {
        ["refused"] = game => game.Tap("NoBtn"),
        ["backed out of"] = game => game.Press(PadButton.East),
        ["closed early"] = game => game.Tap("YesBtn").CloseAd(),
        ["timed out"] = game => Assert.Equal("1", game.Wait(4.5f).TextOf("AdCountdown")),
    };

    /// <summary>
    /// The theory gets only the names, and each test looks up its action by name, so a new refusal
    /// needs just an entry in the dictionary.
    /// </summary>
    public static TheoryData<string> Ways => [.. Refusals.Keys];

    /// <summary>
    /// Null writes an empty object, which leaves the number of continues at its default, 1 by the
    /// cases below.
    /// </summary>
    static Driver Start(int? continues = null) => Driver.InScene("ArcadeMenus", new()
    {
        Consent = Consent.Accepted,
        Prepare = folder => File.WriteAllText(
            Path.Combine(folder, RemoteConfigFile.FileName),
            continues is null ? "{}" : $"{{ \"arcadeContinues\": {continues} }}"),
    }).StartArcade();

    static Driver Continue(Driver game) => game.WaitFor(Prompt).Wait(0.3f).Tap("YesBtn").WatchAd().WaitForFight();

    [Fact]
    public void A_watched_advertisement_brings_the_player_back_whole_and_protected_against_the_same_wounded_enemy()
    {
        using var game = Start().ScoreInArcade(2).Wait(1);
        var (player, enemy, emperor) = (game.Battle.cOne, game.Battle.cTwo, game.Arcade.emperor);
        // Stones, shield and health are all brought below their full values first, otherwise the
        // checks after the continue could pass without anything having been restored.
        game.Hold(Key.E).Wait(0.5f).Release(Key.E).WaitUntil(() => emperor.stones < 20);
        player.EquipShield(null);
        game.LoseArcade();
        enemy.cStats.health = 33;

        Continue(game);

        Assert.Equal((500, 3, true, 20), (player.GetHealth(), player.javs, player.GetHasShield(), emperor.stones));
        Assert.Equal((33, -2, "2"), (enemy.GetHealth(), Maths.Round(enemy.Position.X), game.TextOf("Score")));
        // Protection starts at 0.9 and has barely begun to run down when the fight resumes.
        Assert.InRange(player.cStats.Protection, 0.89f, 0.9f);
        Assert.True(game.Hold(Key.A).Wait(0.5f).Battle.cOne.Position.X < 4.5f);
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void An_offer_that_earns_nothing_ends_the_run(string way)
    {
        using var game = Start().LoseArcade().WaitFor(Prompt).Step(2);

        Refusals[way](game);

        game.WaitUntil(() => !game.IsShown(Prompt), seconds: 0.6f).WaitForResults();
        Assert.Equal((true, 0, 1), (game.IsShown("EmperorRagdoll"), game.Arcade.continuesUsed, Clock.Scale));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(null, 1)]
    [InlineData(2, 2)]
    public void A_run_has_as_many_continues_as_are_tuned_and_none_brings_an_escaped_emperor_back(int? tuned, int offers)
    {
        using var game = Start(tuned).ScoreInArcade(21);
        for (var offer = 0; offer < offers; offer++)
            Assert.False(Continue(game.LoseArcade()).IsShown("P1Health/Stock/Stones"));

        // After the last continue a further loss goes straight to the results, so the number of
        // offers sent must equal the number accepted.
        game.LoseArcade().WaitForResults();

        Assert.Equal(offers, game.Events.Count(sent => sent.Name == "rewardedOffered"));
        Assert.Equal($"{offers}", game.Events.Single(sent => sent.Name == "arcadeRun")["continuesUsed"]);
    }

    [Theory]
    [InlineData(null, Prompt, 1)]
    [InlineData(0, "GameOverMenu", 0)]
    public void Fight_keys_held_and_mashed_as_the_player_falls_press_nothing_on_the_page_that_opens_until_pressed_again(
        int? continues, string page, int continuesAfterEnter)
    {
        using var game = Start(continues).ScoreInArcade(1).LoseArcade().Hold(Key.Left);
        // Ends once the page has been up for three rounds of mashing. If it never opens, the limit
        // ends the loop and the check for the page fails.
        for (var (mash, mashedThere) = (0, 0); mash < MashesAtMost && mashedThere < 3; mash++)
        {
            game.Press(Key.Space, Key.Down).Wait(0.1f);
            mashedThere += game.IsShown(page) ? 1 : 0;
        }

        game.Wait(1);
        Assert.Equal((true, 0, 1), (game.IsShown(page), game.Arcade.continuesUsed, game.Arcade.score));

        game.Release(Key.Left).Press(Key.Enter);
        if (page == Prompt)
            game.WatchAd();
        game.WaitForFight();
        // One number serves for both: a continued run has used 1 continue and keeps its score of
        // 1, while a new run from the game over menu starts with 0 and 0.
        Assert.Equal((continuesAfterEnter, continuesAfterEnter), (game.Arcade.continuesUsed, game.Arcade.score));
    }
}
