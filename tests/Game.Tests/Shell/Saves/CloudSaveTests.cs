/*
 * Plays several machines that share one cloud folder, and checks which progress wins, when it is
 * uploaded and what is kept of the loser. Each machine is a data folder under a common root, and
 * opening the same name again continues from what that machine saved. Tests earn gold, quit, sign
 * in or tamper with the cloud file, then compare the gold in the game, in the cloud and in the
 * file set aside. Signing in is a step of its own, so a machine can change while it is out of
 * touch with the cloud.
 */
using System.Globalization;

namespace Tarnwickfolk.Game.Tests;

public sealed class CloudSaveTests : IDisposable
{
    const string Newer = """{ "version": 2, "progress": { "gold": 900 } }""";

    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tarnwickfolk-");

    static GameMaster Hub => GameMaster.Instance;

    /// <summary>
    /// The settings written in Open name ../cloud, which from any machine's data folder is this one
    /// folder under the root.
    /// </summary>
    string Slot => Path.Combine(root.FullName, "cloud", CloudSave.SlotName + ".save");

    int CloudGold => GoldIn(Slot);

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void Progress_crosses_silently_at_the_main_menu_while_only_one_machine_has_changed()
    {
        EarnAndQuit("desk", 100);
        using (var laptop = SignInOn("laptop", "Empty"))
        {
            // Outside the main menu the cloud's progress waits, and the gold in play stays as it
            // was.
            Assert.Equal((0, true), (Hub.gold, CloudSave.HasPending));
            Hub.ToMenuScene(GameMode.MainMenu);
            laptop.WaitForScene("MainMenus").Step();
            Assert.Equal(100, Hub.gold);
            // The laptop had no progress to lose, so nothing was set aside.
            Assert.False(File.Exists(Replaced(laptop)));
        }

        EarnAndQuit("laptop", 250);
        using var desk = SignInOn("desk");

        // The desk had not changed since its 100 went up, so it takes the 250 without asking and
        // sets its own 100 aside.
        Assert.Equal((250, 100), (Hub.gold, GoldIn(Replaced(desk))));
    }

    [Theory]
    [InlineData("ConfirmBtn", 250, 130)]
    [InlineData("CancelBtn", 130, 250)]
    public void When_both_have_changed_the_player_chooses_and_the_other_save_is_kept(string answer, int kept, int replaced)
    {
        EarnAndQuit("desk", 100);
        using (var laptop = SignInOn("laptop"))
        {
            Hub.CountAchievementStat(SocialStat.WarWins);
            Earn(laptop, 250).Engine.Quit();
        }

        // The desk earns 130 before it signs in, while the cloud has gone from 100 to 250, so both
        // have changed since they last agreed. Confirm takes 250 and sets 130 aside; Cancel keeps
        // 130, uploads it and sets 250 aside.
        using var desk = Earn(Open("desk", "MainMenus"), 130).SignIn().Step();
        Assert.Equal((130, 250), (Hub.gold, CloudGold));

        // Coming back to the window reads the cloud again, which must not bring the question twice.
        desk.Minimise(TimeSpan.Zero).Wait(0.2f).Tap(answer).Wait(0.2f);

        Assert.Equal((kept, kept, replaced), (Hub.gold, CloudGold, GoldIn(Replaced(desk))));
        // The laptop's war win survives either answer, so the counters do not follow the choice
        // between the saves.
        Assert.Equal(1, GameMaster.AchievementStats.warWins);
        Assert.False(desk.IsShown(answer));
    }

    // Under ar-SA the machine's own culture writes the year 1447 of another calendar, with letters our faces lack. English
    // writes a narrow no-break space before AM, which must be drawn too.
    [Fact]
    public void The_question_writes_the_cloud_s_time_and_gold_in_the_game_s_language_whatever_the_machine_s()
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ar-SA");
        try
        {
            using var game = Driver.InScene("MainMenus", new() { LanguageTag = "ar-SA" });
            // A conflict built by hand gives the popup a known time and amount, without two
            // machines having to disagree first.
            var cloud = new CloudSnapshot { savedAtUtc = "2026-03-14T09:30:00.0000000Z", progress = new() { gold = 1234 } };
            var menus = Scene.Find<MainMenus>()!;
            menus.AskCloudConflict(new(new(), cloud));
            game.Step();

            var label = menus.cloudPopup.text;
            Assert.True(game.IsShown("CloudPopup"));
            Assert.Contains("2026", label.text);
            Assert.Contains("1234 gold", label.text);
            Assert.All(label.text.Where(letter => !char.IsControl(letter)), letter => Assert.True(label.font.CanDraw(letter)));
            Assert.DoesNotContain(label.text, letter => letter is >= '\u0600' and <= '\u06FF');
        }
        finally
        {
            // Put back even when an assertion fails, since later tests on this thread would
            // otherwise run in the changed culture.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void Changes_go_up_once_a_minute_and_at_once_when_the_window_is_minimised()
    {
        using var game = SignInOn("desk", "Empty");

        // The 1 goes up at once and the 2 has to wait. At 20 frames a second the two calls of Earn
        // take half a second, so the cloud still has 1 after 58.5 seconds and has 2 after 61.5.
        Earn(Earn(game, 1), 2).Wait(58);
        Assert.Equal(1, CloudGold);
        game.Wait(3);
        Assert.Equal(2, CloudGold);

        // No frame runs between this call and the check, so the upload has to happen within the
        // call.
        Earn(game, 3).Engine.SetBackground(true);
        Assert.Equal(3, CloudGold);
    }

    [Theory]
    [InlineData(Newer, true)]
    [InlineData(Newer, false)]
    [InlineData("{ \"vers", true)]
    [InlineData("{ \"vers", false)]
    public void A_newer_or_unreadable_cloud_save_is_never_overwritten_whether_or_not_it_was_seen_coming(string text, bool seen)
    {
        using var game = Earn(SignInOn("desk", "Empty"), 100);
        File.WriteAllText(Slot, text);
        // Signing in again lets the game read the strange file beforehand; otherwise it first
        // meets it when it is about to upload.
        if (seen)
            game.SignIn();

        // Takes the game through the occasions for an upload: more than two of its one-minute
        // waits, minimising, a new start with a sign-in, and quitting.
        Earn(game, 200).Wait(130).Minimise(TimeSpan.Zero).Relaunch("Empty").SignIn();
        Earn(game, 300).Engine.Quit();

        Assert.Equal(text, File.ReadAllText(Slot));
    }

    [Fact]
    public void What_another_machine_saves_meanwhile_waits_for_the_menu_and_is_not_overwritten()
    {
        using var game = Earn(SignInOn("desk", "Empty"), 100);
        File.WriteAllText(Slot, SaveJson.Compact(new CloudSnapshot { progress = new() { gold = 777 } }));

        Earn(game, 200).Wait(130);

        Assert.Equal((777, true), (CloudGold, CloudSave.HasPending));
    }

    [Fact]
    public void An_upload_that_failed_is_made_up_for_and_so_is_a_cloud_save_that_has_gone()
    {
        using var game = Earn(SignInOn("desk", "Empty"), 100);
        // A folder where the temporary file would be written makes the upload fail until it is
        // deleted.
        var obstacle = Directory.CreateDirectory(Slot + ".tmp");
        Earn(game, 200).Wait(130);
        Assert.Equal(100, CloudGold);

        obstacle.Delete();
        game.Wait(61);
        Assert.Equal(200, CloudGold);

        File.Delete(Slot);
        // Signing in to an empty cloud uploads the progress that this machine has.
        game.Relaunch("Empty").SignIn();
        Assert.Equal(200, CloudGold);
    }

    static int GoldIn(string file) => SaveSystem.ParseSnapshot(File.ReadAllText(file))!.progress.gold;

    static string Replaced(Driver game) => Path.Combine(game.DataFolder, "Saves", "cloud-replaced.json");

    static Driver Earn(Driver game, int gold)
    {
        Hub.gold = gold;
        Hub.SaveGold();
        return game.Step(5);
    }

    // The first change is uploaded at once, which leaves the second to the quitting.
    void EarnAndQuit(string machine, int gold)
    {
        using var game = SignInOn(machine);
        // For 100 this uploads 99 first and leaves 100 for the quitting, so both ways of uploading
        // are used.
        Earn(Earn(game, gold - 1), gold).Engine.Quit();
    }

    Driver SignInOn(string machine, string scene = "MainMenus") => Open(machine, scene).SignIn().Step();

    Driver Open(string machine, string scene) => Driver.InScene(scene, new()
    {
        FrameRate = 20,
        DataFolder = root.CreateSubdirectory(machine).FullName,
        Prepare = folder => File.WriteAllText(Path.Combine(folder, AppSettings.FileName), "cloud: { folder: ../cloud }"),
        ExpectedErrors = ["The cloud save is unreadable"],
    });
}
