/*
 * Walks through the war's menus by keys, pad and taps, up to the start of a campaign, and compares
 * what is shown with the war save. Tests that need an earlier campaign play one first, store one
 * through SaveSystem, or write its file before the game starts. The summary of a start is also
 * worked out directly by StartInfo, on a small scenario built for the purpose.
 */
using static Tarnwickfolk.Game.WarScenarioDefinition;

namespace Tarnwickfolk.Game.Tests;

public sealed class WarMenusTests
{
    static Driver Open() => Driver.InScene("WarMenus", new() { FrameRate = 20 }).Wait(0.5f);

    [Fact]
    public void Keys_alone_choose_a_scenario_a_faction_and_a_battle_size_and_start()
    {
        using var game = Open();
        var row = Scene.Get("Factions").Children;
        Assert.Equal([-192, -96, 0, 96, 192], row.Select(button => button.LocalPosition.X));
        Assert.Equal((0.8f, new(11.1f, 2.7f, -1)), (row[0].LocalScale.X, Scene.Get("Camera").Position));

        // Left from the first scenario goes round to the last, The Long Winter, as the save below
        // confirms.
        game.Press(Key.Up, Key.Up, Key.Left, Key.Enter, Key.Right, Key.Down);
        Assert.Equal(("BattleSizeBtn", false), (game.Focused, game.IsShown("RandomBtn")));
        // Three presses go through the sizes and end on 1 against 1, which the save must then hold
        // as a team size of 1.
        Assert.Equal(
            ["Battles: 5 against 5", "Battles: 10 against 10", "Battles: 1 against 1"],
            Enumerable.Range(0, 3).Select(_ => game.Press(Key.Enter).TextOf("BattleSizeBtn")).ToList());
        game.Press(Key.Up, Key.Enter, Key.Enter).WaitForScene(WarSetUp.SceneName).Step();

        var save = SaveSystem.LoadWar()!;
        Assert.Equal(("scenario.long-winter", "faction.greeks", 1), (save.scenario, save.playerFaction, save.teamSize));
        // The tuple is evaluated from left to right, so the introduction's help is looked for
        // before Enter closes it.
        Assert.Equal((true, false), (game.IsShown("PCHowTo"), game.Press(Key.Enter).IsShown("WarIntroMenu")));
    }

    [Theory]
    [InlineData("en", "Mare Nostrum", "Hegemony", "The Long Winter")]
    [InlineData("es-419", "Mare Nostrum", "Hegemonía", "El largo invierno")]
    public void Each_scenario_is_lettered_over_its_picture_by_the_name_that_its_captions_use(
        string language, params string[] names)
    {
        using var game = Driver.InScene("WarMenus", new() { FrameRate = 20, LanguageTag = language }).Wait(0.5f);

        // The names stand in the order in which the next button reaches them, starting from the
        // scenario shown at first.
        foreach (var name in names)
        {
            var shown = (game.IsShown("Title/ScenarioText"), game.IsShown("Title/Picture"));
            Assert.Equal((name, true, true), (game.TextOf("Title/ScenarioText"), shown.Item1, shown.Item2));
            game.Tap("ScenarioNextBtn").Wait(0.3f);
        }
    }

    [Fact]
    public void A_saved_campaign_outlasts_a_look_at_other_ones_until_a_new_one_is_confirmed()
    {
        using var game = new WarSetUp { Faction = "faction.greeks" }.Launch(new() { FrameRate = 20 })
            .Rearrange(save => save.day = 12).Wait(0.5f);
        LeaveMap();
        // The map was left through its pause menu, so the clock must be running again here.
        Assert.Equal(("Mare Nostrum · Greeks · day 12", 1), (game.TextOf("ContinueGameBtn/Text"), Clock.Scale));

        game.Tap("NewGameBtn").Wait(0.5f);
        // The new game screen opens on the saved campaign's faction.
        Assert.Equal(("Greeks", new(11.46f, 2.24f, -1)), (game.TextOf("FactionText"), Scene.Get("Camera").Position));
        Assert.Equal("Gauls", game.Tap("FactionBtn1").Press(Key.Tab).TextOf("FactionText"));
        // Another faction and scenario have been looked at but not confirmed, so continuing must
        // still lead to day 12.
        game.Tap("ScenarioNextBtn").Press(Key.Escape).Wait(0.3f)
            .Tap("ContinueGameBtn").WaitForScene(WarSetUp.SceneName).Wait(0.5f);
        Assert.Equal("Day 12", game.TextOf("DayText"));

        LeaveMap().Tap("NewGameBtn").Wait(0.3f).Tap("ConfirmBtn").WaitForScene(WarSetUp.SceneName).Step();
        Assert.Equal((1, true), (SaveSystem.LoadWar()!.day, game.IsShown("WarIntroMenu")));

        Driver LeaveMap() => game.Tap("PauseBtn").Wait(0.3f).Tap("QuitBtn").WaitForScene("WarMenus").Wait(0.5f);
    }

    [Fact]
    public void A_save_of_an_unknown_faction_counts_as_none_but_is_kept_and_back_leaves_the_war()
    {
        using var game = Open();
        SaveSystem.SaveWar(new() { scenario = "scenario.hegemony", playerFaction = "faction.atlantis" });

        // The menus are loaded afresh so that they meet the stored save as they open.
        Assert.True(game.Relaunch("WarMenus").Wait(0.5f).IsShown("NewGame"));
        game.Press(PadButton.East).WaitForScene("MainMenus");

        // The unreadable campaign is still on disk, while both managers are gone once the war's
        // menus are left.
        Assert.Equal((true, null, null), (SaveSystem.HasWarSave, FactionManager.Existing, WarGameManager.Existing));
    }

    [Fact]
    public void The_summary_is_exact_for_a_fixed_start_and_an_estimate_for_a_random_one()
    {
        using var game = Open();
        var (rome, gauls) = (FactionManager.FindFaction("faction.rome")!, FactionManager.FindFaction("faction.gauls")!);
        var scenario = new WarScenarioDefinition
        {
            factions = [new() { faction = rome, startingPower = 250 }],
            towns =
            [
                new() { town = "a", owner = rome, garrison = [new() { rank = 0, count = 9 }, new() { rank = 1, count = 3 }] },
                new() { town = "b", owner = gauls, garrison = [new() { rank = 4, count = 0 }] },
                new() { town = "c" },
            ],
            armies = [new() { faction = rome, town = "a", units = [new() { rank = 2, count = 2 }] }],
        };
        var random = new Variety { randomStartPositions = true, townsPerFaction = 2 };
        FactionManager.Instance.SelectScenario(scenario);

        // The power is the treasury, the garrison and the army, whose two units at 230 make 460.
        // Town "c" has no owner but still counts among the three.
        Assert.Equal(new(250 + 1060 + 460, 1, 1, 1, 3, false), StartInfo.GetStartInfo(scenario, rome, Variety.None));
        // Random positions give Rome two towns instead of one, so the garrison's part is an
        // estimate and the last value says so. The treasury and the army are counted as before.
        Assert.Equal(new(250 + 973 + 460, 1, 2, 2, 3, true), StartInfo.GetStartInfo(scenario, rome, random));
        Assert.Equal("~2/31", game.Tap("ScenarioNextBtn").Tap("RandomBtn").TextOf("TownsText/Value"));
    }

    [Theory]
    [InlineData("scenario.atlantis", "faction.rome", "scenario.atlantis")]
    [InlineData("scenario.mare-nostrum", "faction.atlantis", "faction.atlantis")]
    public void A_saved_campaign_that_cannot_be_played_says_why_and_is_kept_aside_by_the_new_one(
        string scenario, string faction, string named)
    {
        var saved = SaveJson.Indented(new WarSave { scenario = scenario, playerFaction = faction, day = 30 });
        // The file has to be in place before the game starts, as the menus look for a campaign
        // when they open.
        using var game = Driver.InScene("WarMenus", new()
        {
            FrameRate = 20,
            Prepare = folder => File.WriteAllText(
                Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "Saves")).FullName, "war.json"), saved),
        }).Wait(0.5f);

        Assert.True(game.IsShown("NewGame"));
        // The message quotes the id that could not be found: the scenario in the first case, the
        // faction in the second.
        Assert.Contains($"\"{named}\"", game.TextOf("NewGame/UnknownSave"));
        game.Tap("NewGame/ConfirmBtn").WaitForScene(WarSetUp.SceneName).Step();

        var aside = Assert.Single(Directory.GetFiles(Path.Combine(game.DataFolder, "Saves"), "war.json.corrupt-*"));
        // The old campaign is set aside with its text unchanged, under a new name, while war.json
        // now holds day 1 instead of day 30.
        Assert.Equal(saved, File.ReadAllText(aside));
        Assert.True(SaveSystem.LoadWar() is { day: 1 });
    }
}
