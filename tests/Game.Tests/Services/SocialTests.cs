/*
 * Checks how achievements and leaderboards behave on screen and on disk. The tests change the
 * hub's counters, directly or through its counting methods, then sign in or open a screen through
 * SocialService and read what the scene displays. Relaunching within a test keeps the data folder,
 * which is how lasting unlocks, scores and damaged profiles are examined. Tests of the notice wait
 * a second before measuring, so that it is measured on screen.
 */
namespace Tarnwickfolk.Game.Tests;

public class SocialTests
{
    /// <summary>
    /// Path of the unlock banner in the scene; its title is found beneath it at Slide/Title.
    /// </summary>
    const string Notice = "UnlockNotice/Banner";

    static GameMaster Hub => GameMaster.Instance;

    [Fact]
    public void An_achievement_won_while_signed_out_is_reported_at_once_and_announced_at_the_first_sign_in_only()
    {
        using var game = Driver.InScene("Empty", new() { Consent = Consent.Accepted });
        // Nobody is signed in yet, so the kills may count and be reported but must not raise a
        // notice.
        game.Call(Hub.KilledEnemy).Call(Hub.KilledEnemy);
        Assert.False(game.IsShown(Notice));

        game.SignIn();
        Assert.Equal("First Blood", game.TextOf($"{Notice}/Slide/Title"));

        game.Relaunch("Empty", killed: true).SignIn().Call(Hub.KilledEnemy);
        Assert.False(game.IsShown(Notice));
        // Two kills before the sign-in and one after the relaunch still give a single report.
        // OfType drops the nulls of events that carry no achievementId.
        Assert.Equal(["achievement.first-blood"], game.Events.Select(sent => sent["achievementId"]).OfType<string>());
    }

    [Theory]
    [InlineData("en", "Straw Man Argument")]
    [InlineData("es-419", "Argumento del hombre de paja")]
    public void A_notice_over_a_speech_stands_above_its_box_and_button_and_the_longest_name_fits(string language, string name)
    {
        using var game = Driver.InScene("CareerMenus", new() { Consent = Consent.Accepted, LanguageTag = language }).Wait(1.5f);
        // The box is measured once the speech has had time to open and before the notice exists.
        var speech = UIHits.ScreenBox(Scene.Get<DialogueBox>().Object);

        game.SignIn().Call(() => Hub.CountAchievementStat(SocialStat.TutorialDone)).Wait(1);

        var notice = UIHits.ScreenBox(Scene.Get(Notice));
        Assert.False(notice.Overlaps(speech));
        // Checking only usable controls allows the notice to cover things that cannot be pressed
        // at that moment.
        Assert.DoesNotContain(Control.All, control => control.IsUsable && UIHits.ScreenBox(control.Object).Overlaps(notice));
        Assert.Equal(name, game.TextOf($"{Notice}/Slide/Title"));
        Assert.False(Scene.Get($"{Notice}/Slide/Title").Get<Label>().Layout.Overflows);
    }

    // Each notice finds its own place: the first, in a free corner, once held every later one there, over a speech box.
    [Fact]
    public void A_notice_stands_where_its_own_screen_leaves_room_whatever_the_one_before_it_needed()
    {
        using var game = Driver.InScene("Empty", new() { Consent = Consent.Accepted }).SignIn().Call(Hub.KilledEnemy).Wait(1);
        var corner = UIHits.ScreenBox(Scene.Get(Notice));
        // The first notice must be gone before the next is raised, or the later lookup could
        // measure the old one.
        game.WaitUntil(() => !game.IsShown(Notice), seconds: 5);

        game.Call(() => Scene.Load("CareerMenus")).WaitForScene("CareerMenus").Wait(1.5f);
        var speech = UIHits.ScreenBox(Scene.Get<DialogueBox>().Object);
        game.Call(() => Hub.CountAchievementStat(SocialStat.TutorialDone)).Wait(1);
        Assert.False(UIHits.ScreenBox(Scene.Get(Notice)).Overlaps(speech));

        game.WaitUntil(() => !game.IsShown(Notice), seconds: 5).Call(() => Scene.Load("Empty")).WaitForScene("Empty");
        game.Call(() => Hub.CountAchievementStat(SocialStat.QuickFightWins)).Wait(1);
        // Exact equality with the first box shows that the detour over the speech left no trace in
        // the placing.
        Assert.Equal(corner, UIHits.ScreenBox(Scene.Get(Notice)));
    }

    [Fact]
    public void The_achievements_screen_signs_in_and_shows_what_is_won_and_how_far_the_rest_are()
    {
        // The numbers are written straight into the hub with no kill or run played, so the screen
        // has to work out what is won from the statistics themselves. The 64 and the 4 reappear
        // below as progress, 64 of 250 and 4 of 5.
        using var game = Driver.InScene("MainMenus");
        (Hub.stat[StatSlot.Kills], Hub.aHighscore) = (64, 4);

        game.Call(SocialService.ShowAchievements);
        Assert.Equal("2 / 20", game.TextOf("AchievementsScreen/Total"));
        Assert.Equal("64 / 250", game.TextOf("Row1/Right/Locked/Bar"));

        game.Press(PadButton.South);
        Assert.Equal(("Bodyguard", "4 / 5"), (game.TextOf("Row1/Left/Title"), game.TextOf("Row1/Left/Locked/Bar")));

        game.Press(PadButton.East);
        Assert.False(game.IsShown("AchievementsScreen"));
    }

    [Fact]
    public void A_leaderboard_keeps_the_best_score_and_ranks_it_below_an_equal_legend()
    {
        using var game = Driver.InScene("Empty").SignIn();
        // The lower score comes second, so a board that kept the latest would show 3. The relaunch
        // makes the 18 come from what was saved.
        game.Call(() => Hub.SaveArcadeHighscore(18)).Call(() => Hub.SaveArcadeHighscore(3)).Relaunch("MainMenus");

        game.Call(() => SocialService.ShowLeaderboard(SocialStat.CareerWins));
        Assert.Equal("Career Wins", game.TextOf("Table/Title"));
        Assert.True(game.IsShown("Place7/Player"));

        game.Tap("Board0");
        // Hermes also has 18 and stands in place 3, which puts the player's equal score in place
        // 4.
        Assert.Equal(("Hermes", "18"), (game.TextOf("Place3/Rival"), game.TextOf("Place4/Score")));
        Assert.True(game.IsShown("Place4/Player"));
    }

    [Fact]
    public void Every_statistic_has_an_achievement_and_every_board_a_place_in_the_list()
    {
        using var game = Driver.InScene("Empty").Call(SocialService.ShowAllLeaderboards);
        var catalogue = Hub.contentDatabase;
        SocialDefinition[] all = [.. catalogue.achievements, .. catalogue.leaderboards];

        // The catalogue may list achievements in any order, so the statistics are sorted before
        // they are compared with the enum's values.
        Assert.Equal(Enum.GetValues<SocialStat>(), catalogue.achievements.Select(each => each.stat).Distinct().Order());
        Assert.Equal(catalogue.leaderboards.Count, Scene.FindAll<LeaderboardTab>().Count());
        Assert.All(all, each => Assert.True(each is { googlePlayId.Length: > 0, icon: not null }, each.id));
        // Achievements and leaderboards are checked together, so an id may not be shared between
        // the two lists either.
        Assert.Distinct(all.Select(each => each.googlePlayId));
    }

    [Fact]
    public void A_damaged_profile_is_set_aside_and_the_achievements_are_won_back()
    {
        using var game = Driver.InScene("Empty").SignIn().Call(Hub.KilledEnemy);
        // This is valid JSON of the wrong shape, so the damage shows only when the unlocked
        // entries are read.
        File.WriteAllText(Path.Combine(game.DataFolder, "profile.json"), """{ "unlocked": null }""");

        game.Relaunch("Empty").Call(SocialService.ShowAchievements);

        // The one achievement returns from the kill kept in the hub's own save, not from the
        // profile.
        Assert.Equal("1 / 20", game.TextOf("AchievementsScreen/Total"));
        Assert.Single(Directory.GetFiles(game.DataFolder, "profile.json.corrupt-*"));
    }
}
