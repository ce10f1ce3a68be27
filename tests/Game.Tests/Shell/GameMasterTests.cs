/*
 * Tests the state that GameMaster holds for the whole game: options, the career, the quick fight,
 * scene changes, the fade and the last controller used. Each test gets its own driver in an empty
 * scene and works on the hub through the static Hub property. To prove that something is saved, a
 * test relaunches the game and reads the hub again, since Hub looks up the current instance at
 * each use. Career and Fighter flatten a running career into one text, so that two states can be
 * compared whole.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class GameMasterTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the driver is fresh every
    /// time and Dispose ends it.
    /// </summary>
    readonly Driver game = Driver.InScene("Empty");

    static GameMaster Hub => GameMaster.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Options_start_at_their_defaults_and_apply_at_the_next_launch()
    {
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 1], Hub.option.ToArray());
        Assert.Equal((3, 60, 250, 1), (Hub.MaxRagdolls, Screen.FrameRate, Hub.qfHealth, Hub.qfDiff));

        // Seven values are saved where the hub has eight, and some lie outside their range. None
        // of them is 2, so the gore level of 2 read below can only come from bringing a value
        // within its limits.
        SaveSystem.Settings.options = [3, -4, 0, 1, 1, 4, 5];
        SaveSystem.SaveSettings();
        // The settings are applied at launch, so the checks below would still see the old values
        // without this.
        game.Relaunch("Empty");

        Assert.Equal((2, 1f, false), (Hub.option[OptionSlot.Gore], Hub.ControlScale, Hub.SoundOn));
        Assert.Equal((1, 0.75f, 60), (Hub.MaxRagdolls, Screen.RenderScale, Screen.FrameRate));
    }

    [Fact]
    public void A_career_comes_back_whole_and_its_heir_keeps_the_gold_and_the_staff()
    {
        (Hub.gold, Hub.careerStage, Hub.cCurFame, Hub.cCurWins, Hub.cCurBattles) = (70, CareerStage.Surgeon, 900, 11, 12);
        (Hub.cSkillPoints, Hub.cSpyActions, Hub.cAge, Hub.cWines, Hub.cSurgeonAdRevives) = (2, 3, 44, 4, 1);
        (Hub.cSkill[CareerSkill.Looting], Hub.cStaff[CareerStaff.Priest], Hub.cReward[CareerReward.Gold]) = (6, 5, 80);
        // The fighters are random, so the test compares states before and after and does not name
        // expected equipment.
        Hub.cPlayerStats.GenerateRandomCharacter(null, skill: 60, equipmentAmount: 100, shouldHaveShield: true);
        Hub.cEnemyStats.GenerateRandomCharacter(null, skill: 30, equipmentAmount: 50, shouldHaveShield: false);
        Hub.SaveCurrentCareer();
        // Both are taken before the relaunch and the death: the name is cleared with the character
        // but is needed for the highscore check at the end.
        var (career, name) = (Career(), Hub.cPlayerStats.name);

        // What comes back is compared with what was put in: a field that the writer dropped would be lost from a re-save too.
        game.Relaunch("Empty");
        Assert.Equal(career, Career());

        // The record has to be saved while the character still exists; killing the career first
        // would leave no name or fame to keep.
        Hub.SaveHighscoreCareer();
        Hub.KillCareerCharacter();
        game.Relaunch("Empty");
        Assert.Equal(("", 0, 32, 0), (Hub.cPlayerStats.name, Hub.cCurFame, Hub.cAge, Hub.cSkill[CareerSkill.Looting]));
        // Gold and staff belong to the heir, while name, fame, age and skills start over.
        Assert.Equal((70, 5), (Hub.gold, Hub.cStaff[CareerStaff.Priest]));
        Assert.Equal((name, 900, 11), (Hub.cHSPlayerStats.name, Hub.cBestFame, Hub.GetSocialStat(SocialStat.CareerWins)));
    }

    [Fact]
    public void A_quick_fight_saved_without_the_computers_level_keeps_the_usual_level()
    {
        // The difficulty is left out of the file. An absent number would normally read as 0, which
        // is a different level, so the expected 1 shows that the usual level is filled in.
        File.WriteAllText(Path.Combine(game.DataFolder, "Saves", "settings.json"), """
            { "quickFight": { "exists": true, "health": 300, "arena": 2 } }
            """);

        game.Relaunch("Empty");

        Assert.Equal((300, ArenaId.Gallia, 1), (Hub.qfHealth, Hub.qfArena, Hub.qfDiff));
    }

    /// <summary>
    /// Values outside the choices move to a permitted one: 120 becomes 100, 260 becomes 250 and 999
    /// becomes 500, while arena -3 goes to the first and 70 to the last. Difficulty 7 ends at 2 in
    /// each row.
    /// </summary>
    [Theory]
    [InlineData(120, -3, 100, ArenaId.Ludus)]
    [InlineData(260, 4, 250, ArenaId.Aegyptus)]
    [InlineData(999, 70, 500, ArenaId.Palace)]
    public void A_saved_quick_fight_is_brought_within_its_choices(int health, int arena, int loadedHealth, ArenaId loadedArena)
    {
        Hub.LoadQuickFight(new() { exists = true, health = health, arena = arena, difficulty = 7, p2Controller = 3 });
        // Loading alone does not settle the controllers; this second step applies them. The saved
        // 3 for player two becomes the first pad, and player one, for whom nothing was saved,
        // becomes the computer.
        Hub.RestoreQuickFightControllers();

        Assert.Equal((loadedHealth, loadedArena, 2), (Hub.qfHealth, Hub.qfArena, Hub.qfDiff));
        Assert.Equal((ControllerCode.Computer, ControllerCode.FirstPad), (Hub.p1Controller, Hub.p2Controller));
        Assert.Null(Hub.qfP1Stats.gladiatorClass);

        // A second restore must not bring the saved pad back over a choice made since.
        Hub.p2Controller = ControllerCode.Computer;
        Hub.RestoreQuickFightControllers();
        Assert.Equal(ControllerCode.Computer, Hub.p2Controller);
    }

    /// <summary>
    /// A title begins exactly at its lower bound: 1499 is still Brawler and 1500 is Challenger.
    /// Fame below zero counts as the first title, and beyond 15000 the last title keeps its bounds
    /// of 12500 and 15000.
    /// </summary>
    [Theory]
    [InlineData(-5, "Weakling", 0, 100, ArenaId.Ludus, 1)]
    [InlineData(100, "Fledgling", 100, 250, ArenaId.Hispania, 2)]
    [InlineData(1499, "Brawler", 1000, 1500, ArenaId.Gallia, 4)]
    [InlineData(1500, "Challenger", 1500, 2000, ArenaId.Macedonia, 7)]
    [InlineData(7999, "Victor", 6500, 8000, ArenaId.Aegyptus, 10)]
    [InlineData(16000, "Legend", 12500, 15000, ArenaId.Colosseum, 13)]
    public void Fame_decides_the_title_and_opens_the_arenas(int fame, string title, int last, int next, ArenaId arena, int opens)
    {
        Hub.cCurFame = fame;

        Assert.Equal((title, last, next), (Hub.GetCareerLevelName(), Hub.GetLastCareerFame(), Hub.GetNextCareerFame()));
        Assert.Equal((arena, opens), (Hub.GetCareerArena(), GameMaster.GetCareerArenaLevel(arena)));
        // Adding one to the arena relies on the enum listing arenas in the order in which they
        // open.
        Assert.Equal((true, false), (Hub.IsArenaUnlocked(arena), Hub.IsArenaUnlocked(arena + 1)));
    }

    /// <summary>Everything that a running career is, read from the hub rather than from its save.</summary>
    static string Career() => string.Join(' ',
    [
        Hub.gold, Hub.careerStage, Hub.cCurFame, Hub.cCurWins, Hub.cCurBattles, Hub.cSkillPoints, Hub.cSpyActions, Hub.cAge,
        Hub.cWines, Hub.cSurgeonAdRevives, .. Hub.cSkill.ToArray(), .. Hub.cStaff.ToArray(), .. Hub.cReward.ToArray(),
        Fighter(Hub.cPlayerStats), Fighter(Hub.cEnemyStats),
    ]);

    /// <summary>
    /// Missing equipment gives a null id, which Join writes as empty text between its separators,
    /// so the remaining values keep their places.
    /// </summary>
    static string Fighter(CharacterStats f) => string.Join(' ',
    [
        f.name, f.race?.id, f.gladiatorClass?.id, f.strength, f.endurance, f.health, f.maxHealth, f.throwables,
        f.torso, f.head, f.upperArm, f.lowerArm, f.legs, f.feet, f.armor?.id, f.helmet?.id, f.gloves?.id, f.shield?.id,
        f.weapon?.id, f.pants?.id, f.shoes?.id, f.itemColor?.id,
    ]);

    [Fact]
    public void Only_the_quick_fight_and_the_duel_keep_the_chosen_controllers()
    {
        (Hub.p2Controller, Hub.qfArena, Hub.cCurFame) = (ControllerCode.SecondPad, ArenaId.Palace, 500);

        // The quick fight keeps the second pad; the career battle further down must replace it
        // with the computer.
        Hub.ToBattleScene(GameMode.QuickFight);
        Assert.Equal((ControllerCode.SecondPad, (-7f, 7f)), (Hub.p2Controller, Hub.GetArenaXLimits()));

        Hub.ToMenuScene(GameMode.Career, CareerStage.Surgeon);
        // Called without a stage, this keeps the surgeon set by the call before it.
        Hub.ToMenuScene(GameMode.Career);
        Hub.ToBattleScene();
        // The career fights in the arena that its 500 fame gives, not in the palace chosen for the
        // quick fight.
        Assert.Equal((ControllerCode.Computer, ArenaId.Gallia), (Hub.p2Controller, Hub.GetCurrentArena()));
        Assert.Equal(CareerStage.Surgeon, Hub.careerStage);
    }

    [Fact]
    public void A_pause_holds_the_fade_to_black_but_not_the_fade_from_it()
    {
        var black = Hub.Child<SpriteView>("BlackFade");
        // The argument is a speed per second: 0.25 seconds at 2 makes half black, and a further
        // second with the clock stopped must add nothing.
        Hub.FadeOut(2);
        game.Wait(0.25f);
        Clock.Scale = 0;
        game.Wait(1);
        Assert.Equal(0.5f, black.colour.A, tolerance: 0.06f);

        // The fade back starts from full black, not from the half reached. At 4 per second it
        // needs 0.25 seconds, so it is over after 0.3 although the clock is still stopped.
        Hub.FadeIn(4);
        Assert.Equal(1, black.colour.A);
        game.Wait(0.3f);
        Assert.False(black.Object.Shown);
    }

    [Fact]
    public void A_third_pad_is_never_the_last_controller()
    {
        // The third press is the latest input, yet the second pad must remain the last controller.
        game.Press(PadButton.North, pad: 1).Press(PadButton.North, pad: 2).Press(PadButton.North, pad: 3);
        Assert.Equal(ControllerCode.SecondPad, Hub.lastController);

        game.Click(Vector2.One);
        Assert.Equal(ControllerCode.Keyboard, Hub.lastController);
    }

    /// <summary>
    /// The tags in the last row end with a space, so splitting also yields an empty tag, which must
    /// give null like the others. That row also shows the script outweighing the region: zh-Hans-TW
    /// has no regional code, though zh-TW has one.
    /// </summary>
    [Theory]
    [InlineData("es-419", "es-MX es_AR es-419")]
    [InlineData("zh-TW", "zh-Hant zh-Hant-CN zh-TW zh-HK zh-MO")]
    [InlineData(null, "es es-ES es-GQ zh-Hans-TW zh-CN en-MX ")]
    public void Some_regions_have_a_language_of_their_own(string? code, string tags) =>
        Assert.All(tags.Split(' '), tag => Assert.Equal(code, RegionalLocaleSelector.GetRegionalCode(tag)));
}
