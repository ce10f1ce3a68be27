/*
 * Writes, damages and blocks the save files, and checks what the game loads afterwards, what it
 * tells the player and what stays on disk. Most tests begin with two saves, so that the file holds
 * 200 gold and its backup 100, and the gold after a relaunch shows which was read. Damage is done
 * straight to the files, and a refused write is brought about by a folder in the place of the
 * temporary file. Others check the format itself: the order of keys, independence from culture,
 * nulls, limits and defaults.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tarnwickfolk.Game.Tests;

public class SaveFileTests
{
    /// <summary>
    /// The keys of one fighter in file order, spliced into the expected texts wherever a record
    /// holds a fighter.
    /// </summary>
    const string Fighter = "name race gladiatorClass strength endurance health maxHealth throwables torso head upperArm "
        + "lowerArm legs feet armor helmet gloves shield weapon pants shoes itemColor";

    static GameMaster Hub => GameMaster.Instance;

    [Fact]
    public void The_files_keep_their_names_and_the_order_of_their_keys()
    {
        using var game = Driver.InScene("Empty");
        Hub.SaveGold();
        // One item goes into each list because Keys looks into the first item alone; the fields of
        // an empty list's records would not show up.
        SaveSystem.SaveWar(new() { armies = [new()], towns = [new()], factions = [new()], events = [new()] });
        SaveSystem.WriteCloudBackup(new());
        string KeysOf(string file) => Keys(JsonDocument.Parse(File.ReadAllText(PathOf(game, file))).RootElement);

        Assert.Equal(
            "version options stats startUps legacyMigrationDone cloudSyncedHash reviewRequested quickFight(exists "
            + $"p1({Fighter}) p2({Fighter}) p1Random p2Random p1Controller p2Controller arena health difficulty trainers "
            + "traps javelins)",
            KeysOf("settings.json"));
        Assert.Equal(
            "version gold arcadeHighscore storyProgress currentCareer(exists stage fame wins battles skills skillPoints "
            + $"spyActions staff rewards age wines surgeonAdRevives player({Fighter}) enemy({Fighter})) "
            + $"bestCareer(exists fame battles wins character({Fighter})) multiplayer(exists server room) "
            + "achievementStats(tutorialsDone quickFightWins warWins multiplayerWins)",
            KeysOf("progress.json"));
        Assert.Equal(
            "version scenario playerFaction day dayTimer powerGainTimer controlledArmy armies(id spawned position(x y z) "
            + "rotationY units aiGoal aiTargetTown aiTargetArmy) towns(id faction units) factions(id power) "
            + "events(type doer target targetFaction) speed teamSize "
            + "stats(battlesWon battlesLost townsTaken armiesDefeated factionsDestroyed)",
            KeysOf("war.json"));
        // The inner keys are left open, since the progress and war records were compared in full
        // above.
        Assert.Matches(@"^version savedAtUtc device progress\(.*\) hasWar war\(.*\)$", KeysOf("cloud-replaced.json"));
    }

    // Each culture writes -1234.5 its own way, and ar-SA dates in another calendar; a name with Turkish i's must not
    // change case on the way.
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void Saves_are_the_same_in_every_culture(string culture)
    {
        // Plays one round of converting, saving, loading and saving again under a culture, and
        // returns the files as hex followed by two values read back. Comparing bytes also catches
        // differences in encoding or line ends.
        static string[] Play(CultureInfo culture)
        {
            var usual = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = culture;
            try
            {
                using var game = Driver.InScene("Empty", new() { Prepare = OldInstall.LeaveIn });
                SaveSystem.SaveWar(new() { dayTimer = -1234.5f, armies = [new() { id = "legio-I", position = new(0.25f) }] });
                // A new start makes the values come from the files, so reading is tried under the
                // culture as well as writing.
                game.Relaunch("Empty");
                Hub.cPlayerStats.name = "İlkin ıssız Inci";
                Hub.SaveCurrentCareer();
                var war = SaveSystem.LoadWar()!;
                SaveSystem.SaveWar(war);
                SaveSystem.WriteCloudBackup(SaveSystem.CreateSnapshot());
                string[] files = ["settings.json", "progress.json", "war.json", "cloud-replaced.json"];
                return [.. files.Select(file => Convert.ToHexString(File.ReadAllBytes(PathOf(game, file)))),
                    $"{war.dayTimer.ToString(CultureInfo.InvariantCulture)} {SaveSystem.Progress.currentCareer.player.name}"];
            }
            finally
            {
                CultureInfo.CurrentCulture = usual;
            }
        }

        var local = CultureInfo.GetCultureInfo(culture);
        // Guards the test itself: a culture that wrote -1234.5 like the invariant one could not
        // reveal a mistake.
        Assert.NotEqual((-1234.5f).ToString(CultureInfo.InvariantCulture), (-1234.5f).ToString(local));
        var invariant = Play(CultureInfo.InvariantCulture);
        // Checks the reference run by its values, because two runs that were wrong in the same way
        // would still be equal.
        Assert.Equal("-1234.5 İlkin ıssız Inci", invariant[^1]);
        Assert.Equal(invariant, Play(local));
    }

    [Fact]
    public void A_write_cut_short_leaves_the_last_save()
    {
        using var game = WithTwoSaves();
        // Leaves what a write broken off halfway would: an incomplete temporary file beside a
        // whole save.
        File.WriteAllText(PathOf(game, "progress.json.tmp"), """{ "gold": 3""");

        game.Relaunch("Empty", killed: true);
        Assert.Equal(200, Hub.gold);

        // The leftover must not stand in the way of the next write either.
        Save(gold: 400);
        game.Relaunch("Empty");
        Assert.Equal(400, Hub.gold);
    }

    /// <summary>
    /// The names choose the branches of Damage; "a folder" is the one its default handles.
    /// </summary>
    public static TheoryData<string> Damages => ["truncated", "bit-flipped", "wrong type", "50 MB", "a folder"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_told_once_and_kept_aside_once_and_its_backup_outlives_two_more_saves(string damage)
    {
        using var game = WithTwoSaves();
        var progress = PathOf(game, "progress.json");
        Damage(progress, damage);

        game.Relaunch("MainMenus").WaitFor("NoticePopup/Body");
        // Single fails on none as well as on two, so the damaged file must have been kept exactly
        // once.
        var aside = Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(progress)!, "*.corrupt-*"));
        Assert.Contains(Path.GetFileName(aside), game.TextOf("NoticePopup/Body/Panel/Text"));
        // The 200 went with the damaged file, and 100 is what the backup holds.
        Assert.Equal(100, Hub.gold);
        game.Tap("NoticePopup/Body/Panel/ConfirmBtn").WaitFor("MainMenu/CareerBtn");

        // Remembers the length of the log, so that the warnings of the first start are not counted
        // against the second.
        var warned = game.Log.Count;
        game.Relaunch("MainMenus").Step(10);
        Assert.False(game.IsShown("NoticePopup/Body"));
        Assert.DoesNotContain(game.Log.Skip(warned), line => line.Level != LogLevel.Info);
        // The save was put back from its backup, so the second start finds a sound file.
        Assert.Equal(File.ReadAllText(progress + ".bak"), File.ReadAllText(progress));

        Hub.storyProgress = 1;
        Hub.SaveStoryProgress();
        Hub.SaveStoryProgress();
        // Both saves above had 100 gold in play, so after them the backup must still be readable
        // and hold that amount.
        Assert.Equal(100, SaveJson.Parse<ProgressSave>(File.ReadAllText(progress + ".bak"))!.gold);
        Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(progress)!, "*.corrupt-*"));
    }

    [Fact]
    public void Settings_lost_without_a_backup_are_told_before_the_tutorial_would_begin_again()
    {
        using var game = WithTwoSaves("settings and its backup are unreadable");
        var settings = PathOf(game, "settings.json");
        // Without the backup nothing is left to restore the settings from, and the lone brace
        // below cannot be parsed.
        File.Delete(settings + ".bak");
        File.WriteAllText(settings, "{");

        game.Relaunch(GameStart.FirstScene).WaitForScene("Intro").Wait(1).Press(Key.Enter).WaitForScene("MainMenus");
        Assert.Contains("settings.json.corrupt-", game.WaitFor("NoticePopup/Body").TextOf("NoticePopup/Body/Panel/Text"));
    }

    [Fact]
    public void A_damaged_war_is_set_aside_once_however_many_screens_read_it()
    {
        using var game = Driver.InScene("Empty", new() { ExpectedErrors = ["war and its backup are unreadable"] });
        SaveSystem.SaveWar(new() { day = 3 });
        // Cutting the text after 40 characters leaves JSON that does not close.
        File.WriteAllText(PathOf(game, "war.json"), File.ReadAllText(PathOf(game, "war.json"))[..40]);

        game.Relaunch("Empty");
        SaveSystem.LoadWar();
        SaveSystem.CreateSnapshot();
        game.Wait(2);
        // This is the third use of the same lost war, after LoadWar and CreateSnapshot, yet one
        // file is set aside and one line logged.
        Assert.Null(SaveSystem.LoadWar());

        Assert.Single(Directory.GetFiles(Path.Combine(game.DataFolder, "Saves"), "war.json.corrupt-*"));
        Assert.Single(game.Log, line => line.Text.Contains("war is unreadable"));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_never_overwritten()
    {
        using var game = WithTwoSaves("Save: could not read", "Save: could not quarantine");
        // The lock lasts for the relaunch alone. During it the file can be neither read nor moved
        // aside, which gives the two expected errors, and the backup's 100 is loaded.
        using (File.Open(PathOf(game, "progress.json"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            game.Relaunch("Empty");
        Assert.Equal(100, Hub.gold);

        Save(gold: 101);
        Save(gold: 102);

        // Once the lock is gone, saving sets the unread file aside before it writes, so the 200
        // gold survives both saves.
        Assert.Contains("\"gold\": 200", File.ReadAllText(PathOf(game, "progress.json.corrupt-20260315120000")));
    }

    [Fact]
    public void When_the_disk_refuses_a_save_the_player_is_told_once_and_the_next_save_catches_up()
    {
        using var game = WithTwoSaves("Save: could not write progress");
        // A folder with the temporary file's name makes writes of progress fail until it is
        // deleted.
        var obstacle = Directory.CreateDirectory(PathOf(game, "progress.json.tmp"));
        game.Enter(("MainMenus", () => Scene.Load("MainMenus")));

        Save(gold: 300);
        Save(gold: 301);
        game.Step(2);
        // Both refusals are logged, though the player gets one popup, and the last good save stays
        // on disk.
        Assert.Equal(2, game.Log.Count(line => line.Level == LogLevel.Error));
        Assert.Contains("\"gold\": 200", File.ReadAllText(PathOf(game, "progress.json")));
        Assert.Contains("progress.json", game.WaitFor("NoticePopup/Body").TextOf("NoticePopup/Body/Panel/Text"));
        Assert.False(game.IsShown("SaveNotice/Banner"));
        game.Tap("NoticePopup/Body/Panel/ConfirmBtn").Step(10);
        // A third refusal after the player has confirmed brings no second popup.
        Save(gold: 302);
        Assert.False(game.Step(10).IsShown("NoticePopup/Body"));

        obstacle.Delete();
        // Saving the story's progress writes the whole record, so the 302 gold that was refused
        // goes with it.
        Hub.SaveStoryProgress();
        game.Relaunch("Empty");
        Assert.Equal(302, Hub.gold);
    }

    [Fact]
    public void A_save_refused_in_the_middle_of_a_career_is_told_at_once_on_its_page_and_in_full_at_the_main_menu()
    {
        const string banner = "SaveNotice/Banner";
        using var game = WithTwoSaves("Save: could not write progress", "Save: could not write settings");
        game.OpenCareer(CareerStage.NextFight, career =>
        {
            (career.gold, career.cSpyActions) = (200, 2);
            career.cStaff.Load([2, 0, 0, 5]);
        }).HearOut();
        Directory.CreateDirectory(PathOf(game, "progress.json.tmp"));
        // Settings are blocked from the start too, but nothing is told of them until SaveOptions
        // tries to write them below.
        Directory.CreateDirectory(PathOf(game, "settings.json.tmp"));

        game.Tap("NFSpyActionBtn").Wait(1);
        Assert.Equal("Your progress (careers, gold and high score) could not be written, so what you do now is kept only "
            + "until you quit.", game.TextOf($"{banner}/Slide/Text"));
        var box = UIHits.ScreenBox(Scene.Get(banner));
        Assert.False(box.Overlaps(UIHits.ScreenBox(Scene.Get<DialogueBox>().Object)));
        // The banner must leave the page playable: it covers neither the dialogue nor a control
        // that can be used.
        Assert.DoesNotContain(Control.All, control => control.IsUsable && UIHits.ScreenBox(control.Object).Overlaps(box));

        // Play goes on beneath it, the same file refused again is not told again, and another file is, after it.
        game.HearOut().Tap("NFSpyActionBtn").HearOut().Call(Hub.SaveOptions);
        // Two spy actions at 20 each take the 200 gold to 160, so the refused save did not undo or
        // stop either.
        Assert.Equal((160, CareerStage.NextFight), (Hub.gold, game.CareerPage));
        game.WaitUntil(() => !game.IsShown(banner), seconds: 5.5f).WaitFor(banner, seconds: 1);
        Assert.StartsWith("Your options and statistics", game.TextOf($"{banner}/Slide/Text"));
        // The second banner is still there after 5 seconds and gone within 1.5 more. The further 2
        // seconds show that no third one follows for the progress refused again.
        Assert.True(game.Wait(5).IsShown(banner));
        game.WaitUntil(() => !game.IsShown(banner), seconds: 1.5f).Wait(2);
        Assert.False(game.IsShown(banner));

        Hub.ToMenuScene(GameMode.MainMenu);
        Assert.Contains("progress.json", game.WaitFor("NoticePopup/Body").TextOf("NoticePopup/Body/Panel/Text"));
        game.Tap("NoticePopup/Body/Panel/ConfirmBtn").Step();
        // Confirming the first popup brings the second, so both files are told in full, in the
        // order in which they failed.
        Assert.Contains("settings.json", game.WaitFor("NoticePopup/Body").TextOf("NoticePopup/Body/Panel/Text"));
        Assert.False(game.IsShown(banner));
    }

    // The popup tells it in full as the menu comes up, and a banner over it would only say it twice.
    [Fact]
    public void A_save_refused_on_the_way_to_the_main_menu_or_on_its_pages_is_told_there_by_its_popup_alone()
    {
        const string banner = "SaveNotice/Banner", popup = "NoticePopup/Body";
        using var game = WithTwoSaves("Save: could not write settings", "Save: could not write progress");
        game.Call(() => Scene.Load("OptionsMenus")).WaitForScene("OptionsMenus").Wait(1);
        // Blocked after the options have opened, so that leaving them by Done is what meets the
        // refusal.
        Directory.CreateDirectory(PathOf(game, "settings.json.tmp"));

        game.Tap("Menu/DoneBtn").WaitForScene("MainMenus");
        Assert.Contains("settings.json", game.WaitFor(popup).TextOf($"{popup}/Panel/Text"));
        Assert.False(game.IsShown(banner));

        game.Tap($"{popup}/Panel/ConfirmBtn").Wait(1).Tap("MainMenu/Row/InfoBtn").Wait(1);
        Directory.CreateDirectory(PathOf(game, "progress.json.tmp"));
        // The info page belongs to the main menu's scene, so the popup waits until the player is
        // back on the first page, and no banner fills the gap.
        game.Call(Hub.SaveGold).Wait(1);
        Assert.False(game.IsShown(banner));
        game.Tap("InfoMenu/IMConfirmBtn");
        Assert.Contains("progress.json", game.WaitFor(popup).TextOf($"{popup}/Panel/Text"));
        Assert.False(game.Wait(1).IsShown(banner));

        // Told in full, they are not announced again on the screen that comes next.
        game.Tap($"{popup}/Panel/ConfirmBtn").Wait(1).Tap("QuickFightBtn").WaitForScene("QuickFightMenus");
        Assert.False(game.Wait(1).IsShown(banner));
    }

    // The map is read anew after every battle, and once read from its file went back to the last campaign written.
    [Fact]
    public void A_war_that_the_disk_refuses_is_played_on_after_each_battle_and_written_once_the_disk_takes_it()
    {
        using var game = new WarSetUp().Enter(Driver.InScene("Empty", new() { ExpectedErrors = ["Save: could not write war"] }))
            .Tap("WarIntroMenu/ConfirmBtn").Wait(1);
        var obstacle = Directory.CreateDirectory(PathOf(game, "war.json.tmp"));
        // Does what a battle does to the campaign: changes it, saves it and loads the map again.
        // The campaign compared at the end is read after the scene has loaded, so the number must
        // have come through the save system.
        void FightAndReturn(int won)
        {
            game.Campaign.stats.battlesWon = won;
            game.Call(game.Campaign.SaveGame).Call(Hub.ToOverworldScene).WaitForScene(WarSetUp.SceneName).Wait(1);
            Assert.Equal(won, game.Campaign.stats.battlesWon);
        }

        FightAndReturn(7);
        // The disk still has the old count, so the 7 on the map came from what is kept in memory.
        Assert.Contains("\"battlesWon\": 0", File.ReadAllText(PathOf(game, "war.json")));
        obstacle.Delete();
        FightAndReturn(8);
        // Memory does not outlast a new start, so the 8 must have been written.
        Assert.Equal(8, game.Relaunch(WarSetUp.SceneName, killed: true).Wait(1).Campaign.stats.battlesWon);

        // A campaign that ends while the disk refuses it is over, and is not played on from what was kept of it.
        Directory.CreateDirectory(PathOf(game, "war.json.tmp"));
        // Deleting has to drop the campaign kept in memory as well, or LoadWar would return it.
        game.Call(game.Campaign.SaveGame).Call(SaveSystem.DeleteWar);
        Assert.Equal((false, null), (SaveSystem.HasWarSave, SaveSystem.LoadWar()));
    }

    [Fact]
    public void Nulls_and_wild_numbers_give_way_to_the_nearest_sound_value_and_the_rest_is_kept()
    {
        using var game = WithTwoSaves();
        // Values out of range move to the nearest allowed one: staff 9 becomes 5 and -1 becomes 0,
        // and the short list is filled up to four. A maximum health of -4 becomes 1, which then
        // caps the health of 50 to 1.
        File.WriteAllText(PathOf(game, "progress.json"), """
            { "gold": 5, "bestCareer": null, "multiplayer": { "exists": true, "room": null, "server": "eu" },
              "currentCareer": { "exists": true, "stage": 99, "fame": 300, "skills": null, "staff": [9, -1, 2], "enemy": null,
                "player": { "name": "Verus", "race": null, "health": 50, "maxHealth": -4 } } }
            """);
        File.WriteAllText(PathOf(game, "war.json"), """{ "day": 4, "dayTimer": 1e99, "towns": [null, { "units": [null] }] }""");

        game.Relaunch("Empty");

        Assert.Equal((5, 300, "", "eu"), (Hub.gold, Hub.cCurFame, Hub.mpRoomName, Hub.mpServerPref));
        Assert.Equal(CareerStage.Customization, Hub.careerStage);
        Assert.Equal([5, 0, 2, 0], Hub.cStaff.ToArray());
        Assert.Equal(("Verus", 1, 1), (Hub.cPlayerStats.name, Hub.cPlayerStats.health, Hub.cPlayerStats.maxHealth));
        // 1e99 is too large for a float and gives way to 0, the null town is dropped, and the null
        // unit becomes an empty text.
        Assert.True(SaveSystem.LoadWar() is { day: 4, dayTimer: 0, towns: [{ units: [""] }] });
    }

    [Fact]
    public void Every_key_of_every_record_may_be_null_and_keeps_its_default()
    {
        // Writes a fresh record with its values turned into nulls, reads it back and compares it
        // with the fresh one. The pattern looks for values after a colon and a space, so it needs
        // the indented form and leaves plain list items alone.
        static void Check<T>(T fresh) where T : class
        {
            // Every number, boolean and text becomes a null, in sub-records and lists too.
            var nulls = Regex.Replace(SaveJson.Indented(fresh), @"(?<=: )(-?\d[\d.]*|true|false|""[^""]*"")", "null");
            var read = SaveJson.Parse<T>(nulls);
            Assert.NotNull(read);
            Assert.Equal(SaveJson.Compact(fresh), SaveJson.Compact(read));
        }

        // Lists hold one item each, so that the keys of the records inside them are nulled too.
        Check(new SettingsSave { options = [0, 0], stats = [0] });
        Check(new ProgressSave());
        Check(new WarSave { armies = [new() { units = [""] }], towns = [new()], factions = [new()], events = [new()] });
        Check(new CloudSnapshot());
        // Covers what the pattern skips, a null inside a list of numbers, and checks that a null
        // key does not harm its neighbours.
        var progress = """{ "gold": null, "storyProgress": 7, "currentCareer": { "staff": [2, null] } }""";
        Assert.True(SaveJson.Parse<ProgressSave>(progress)
            is { gold: 0, storyProgress: 7, currentCareer.staff: [2, 0] });
    }

    [Theory]
    [InlineData(14, 10, true)]
    [InlineData(SaveBounds.MostTextBytes + 1, 10, false)]
    [InlineData(14, SaveBounds.MostListItems + 1, false)]
    public void A_save_that_holds_more_than_any_game_writes_is_unreadable(int nameLength, int towns, bool readable)
    {
        // The first case stays well within both limits, and the other two pass one of them by a
        // single character or item. Parsing must then give null and not a shortened save.
        var war = new WarSave
        {
            scenario = new string('a', nameLength),
            towns = [.. Enumerable.Range(0, towns).Select(_ => new WarTownSave())],
        };

        Assert.Equal(readable, SaveJson.Parse<WarSave>(SaveJson.Compact(war)) is not null);
    }

    [Fact]
    public void No_damage_to_a_file_stops_the_game_or_loses_the_file()
    {
        // A fixed seed repeats the same damage in each run, so a failure can be reproduced.
        var trial = new DamagedSaveTrial(seed: 1);

        trial.Run(150);

        // The bounds keep the trial meaningful: with very few files kept aside the damage would
        // hardly bite, and with nearly all of them it would leave no files that can still be read.
        Assert.InRange(trial.KeptAside, 30, 120);
    }

    [Fact]
    public void A_reset_keeps_only_the_achievement_counters_and_the_settings()
    {
        using var game = Driver.InScene("Empty", new() { Prepare = OldInstall.LeaveIn });
        Hub.CountAchievementStat(SocialStat.WarWins);
        SaveSystem.SaveWar(new());

        SaveSystem.ResetProgress();
        game.Relaunch("Empty");

        Assert.True(SaveSystem.IsEmpty(SaveSystem.CreateSnapshot()));
        // One war win was counted above, and the 41 kills come from the old install, so counters
        // from both sources outlive the reset.
        Assert.Equal((1, 41), (Hub.GetSocialStat(SocialStat.WarWins), Hub.GetSocialStat(SocialStat.Kills)));
        // Old data left behind could be converted again at a later start and undo the reset.
        Assert.False(LegacySaveMigration.HasLegacyProgress() || LegacySaveMigration.HasLegacyWar());
    }

    [Fact]
    public void A_fighter_whose_content_is_gone_loads_with_defaults()
    {
        using var small = new SmallCatalogue();
        var stats = small.Fighter();
        // The same id is given as armour and as helmet: it exists as a helmet and is kept there,
        // while as armour it is unknown and becomes empty with a warning.
        var save = new CharacterSave { race = "hun", torso = 1, head = 7, armor = "galea", helmet = "galea", weapon = "spatha" };

        CharacterSaveConverter.ToStats(save, stats, small.Database);

        Assert.True(CharacterSaveConverter.FromStats(stats) is
        {
            // Torso 1 and head 7 are brought down to 0 and 1, and the missing colour gets a
            // default, without a warning for any of them.
            race: "roman", gladiatorClass: "murmillo", torso: 0, head: 1,
            armor: "", helmet: "galea", weapon: "gladius", itemColor: "color.red",
        });
        Assert.Equal(
            ["Save: unknown race id \"hun\", using the default", "Save: unknown Armor id \"galea\", using the default item"],
            small.Warnings);
    }

    static string PathOf(Driver game, string file) => Path.Combine(game.DataFolder, "Saves", file);

    /// <summary>
    /// Writes at once, with no frame needed, and moves the save before it into the backup.
    /// </summary>
    static void Save(int gold)
    {
        Hub.gold = gold;
        Hub.SaveGold();
    }

    static void Damage(string file, string damage)
    {
        var text = File.ReadAllText(file);
        switch (damage)
        {
            case "truncated":
                File.WriteAllText(file, text[..(text.Length / 2)]);
                break;
            case "bit-flipped":
                var bytes = Encoding.UTF8.GetBytes(text);
                // The colon is the seventh character of the searched text, at offset 6. Flipping
                // its lowest bit turns 0x3A into 0x3B, a semicolon, which breaks the JSON. The
                // text's index serves for the bytes because what comes before it is plain ASCII.
                bytes[text.IndexOf("\"gold\":", StringComparison.Ordinal) + 6] ^= 1;
                File.WriteAllBytes(file, bytes);
                break;
            case "wrong type":
                // The JSON stays well formed and one value has the wrong type. The replacement
                // needs the 200 gold that WithTwoSaves leaves; with another amount the file would
                // stay whole.
                File.WriteAllText(file, text.Replace("\"gold\": 200", "\"gold\": \"200\"", StringComparison.Ordinal));
                break;
            case "50 MB":
                var name = new string('A', 50_000_000);
                File.WriteAllText(file, text.Replace("\"name\": \"\"", $"\"name\": \"{name}\"", StringComparison.Ordinal));
                break;
            default:
                File.Delete(file);
                Directory.CreateDirectory(file);
                // A file inside keeps the folder from being empty, so it cannot simply be removed
                // as an empty one could.
                File.WriteAllText(Path.Combine(file, "notes.txt"), "not a save");
                break;
        }
    }

    /// <summary>
    /// Leaves 200 gold in progress.json and 100 in its backup. The caller owns the driver and must
    /// name here the errors that its test will provoke.
    /// </summary>
    static Driver WithTwoSaves(params string[] expectedErrors)
    {
        var game = Driver.InScene("Empty", new() { ExpectedErrors = expectedErrors });
        Save(gold: 100);
        Save(gold: 200);
        return game;
    }

    /// <summary>
    /// Writes the shape of a JSON value as text: {"a": 1, "b": {"c": 2}} becomes "a b(c)". A list
    /// takes the shape of its first item; an empty one yields an undefined element, which like a
    /// plain value gives an empty text, so its name stands without brackets.
    /// </summary>
    static string Keys(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => string.Join(' ', value.EnumerateObject()
            .Select(field => Keys(field.Value) is { Length: > 0 } inner ? $"{field.Name}({inner})" : field.Name)),
        JsonValueKind.Array => Keys(value.EnumerateArray().FirstOrDefault()),
        _ => "",
    };
}
