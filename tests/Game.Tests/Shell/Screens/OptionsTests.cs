/*
 * Checks the options pages from three sides: the text on a button, the value the running game
 * takes from it, and what survives a relaunch. The tests tap through a Driver and read the game's
 * side from the static GameMaster and SoundManager instances. Saved state is put in place before
 * the scene under test starts, by writing settings and relaunching or by a Prepare step. The audio
 * tests measure peaks of what the driver hears, so they listen past a scene change before they
 * compare.
 */
using System.Globalization;

namespace Tarnwickfolk.Game.Tests;

public sealed class OptionsTests
{
    const string Options = "OptionsMenus";

    /// <summary>
    /// Looked up on each use, so an assertion after a relaunch reads the instance that is current
    /// then.
    /// </summary>
    static GameMaster Hub => GameMaster.Instance;

    static SoundManager Sound => SoundManager.instance;

    [Theory]
    [InlineData("BloodBtn", "high off low")]
    [InlineData("ControlsBtn", "buttons swiping")]
    [InlineData("RagdollsBtn", "4 5 1 2 3")]
    [InlineData("SoundBtn", "off on")]
    [InlineData("MusicBtn", "off on")]
    [InlineData("ResolutionBtn", "75% 50% 100%")]
    [InlineData("FrameRateBtn", "45 30 60")]
    [InlineData("ScreenSizeBtn", "big small normal")]
    public void An_option_goes_round_its_values(string button, string values)
    {
        using var game = Driver.InScene(Options);
        // A button that is not on the opening page is one ArrowLeft tap away.
        if (!game.IsShown(button))
            game.Tap("ArrowLeft");

        // Each value costs one tap, so the list starts with what the first tap gives, not with
        // what the page opens on: ragdolls go to 4, 5, then wrap to 1.
        Assert.All(values.Split(' '), value => Assert.EndsWith($": {value}", game.Tap(button).TextOf(button)));
    }

    // A hand-edited settings file: what the button says, what the game does with it, and what one press makes of it.
    [Theory]
    [InlineData(OptionSlot.Gore, 3, "high", "Wounds", "off")]
    [InlineData(OptionSlot.Gore, -1, "off", "None", "low")]
    [InlineData(OptionSlot.SwipeControls, 2, "buttons", "swiping", "swiping")]
    [InlineData(OptionSlot.SwipeControls, -1, "buttons", "swiping", "swiping")]
    [InlineData(OptionSlot.MaxRagdolls, -1, "1", "1", "2")]
    [InlineData(OptionSlot.MaxRagdolls, 7, "1", "1", "2")]
    [InlineData(OptionSlot.Sound, 2, "off", "on", "on")]
    [InlineData(OptionSlot.Music, -1, "off", "on", "on")]
    [InlineData(OptionSlot.Resolution, 5, "75%", "0.75", "50%")]
    [InlineData(OptionSlot.Resolution, -3, "75%", "0.75", "75%")]
    [InlineData(OptionSlot.FrameRate, 5, "45", "45", "30")]
    [InlineData(OptionSlot.ScreenSize, 5, "small", "1", "normal")]
    [InlineData(OptionSlot.ScreenSize, -1, "small", "1", "normal")]
    public void A_saved_value_that_the_menu_never_gives_reads_as_its_readers_take_it(
        OptionSlot slot, int saved, string shown, string played, string afterAPress)
    {
        using var game = Driver.InScene("Empty");
        // A copy, so the odd value reaches the game only through the saved settings and the
        // relaunch, not through the live array.
        var options = Hub.option.ToArray();
        options[(int)slot] = saved;
        (SaveSystem.Settings.options, var button) = (options, ButtonOf(slot));
        SaveSystem.SaveSettings();
        game.Relaunch(Options);
        if (!game.IsShown(button))
            game.Tap("ArrowLeft");

        // Text and effect are read before the tap, which changes both. A saved resolution of 5 and
        // one of -3 both show 75%, yet a press takes the first to 50% and leaves the second at
        // 75%.
        Assert.EndsWith($": {shown}", game.TextOf(button));
        Assert.Equal(played, Played(slot));
        Assert.EndsWith($": {afterAPress}", game.Tap(button).TextOf(button));
    }

    /// <summary>
    /// The last arm here and in Played takes any slot not named, so a new option needs an arm in
    /// both or it is tested as the screen size.
    /// </summary>
    static string ButtonOf(OptionSlot slot) => slot switch
    {
        OptionSlot.Gore => "BloodBtn",
        OptionSlot.SwipeControls => "ControlsBtn",
        OptionSlot.MaxRagdolls => "RagdollsBtn",
        OptionSlot.Sound => "SoundBtn",
        OptionSlot.Music => "MusicBtn",
        OptionSlot.Resolution => "ResolutionBtn",
        OptionSlot.FrameRate => "FrameRateBtn",
        _ => "ScreenSizeBtn",
    };

    /// <summary>
    /// Invariant culture keeps the point in 0.75, which the expected strings rely on.
    /// </summary>
    static string Played(OptionSlot slot) => slot switch
    {
        OptionSlot.Gore => Hub.GoreLevel.ToString(),
        OptionSlot.SwipeControls => Hub.SwipeControls ? "swiping" : "buttons",
        OptionSlot.MaxRagdolls => $"{Hub.MaxRagdolls}",
        OptionSlot.Sound => Hub.SoundOn ? "on" : "off",
        OptionSlot.Music => Hub.MusicOn ? "on" : "off",
        OptionSlot.Resolution => $"{Screen.RenderScale.ToString(CultureInfo.InvariantCulture)}",
        OptionSlot.FrameRate => $"{Screen.FrameRate}",
        _ => $"{Hub.ControlScale.ToString(CultureInfo.InvariantCulture)}",
    };

    [Fact]
    public void Options_apply_at_once_and_are_kept_when_the_page_is_left()
    {
        using var game = Driver.InScene(Options).Tap("BloodBtn").Tap("ArrowRight").Tap("ResolutionBtn").Tap("FrameRateBtn");
        Assert.Equal((0.75f, 45), (Screen.RenderScale, Screen.FrameRate));

        // The relaunch is marked as killed, so the values have to be kept by leaving the page, not
        // by an orderly end.
        game.Press(Key.Escape).WaitForScene("MainMenus").Relaunch(Options, killed: true);

        Assert.Equal((GoreLevel.Wounds, 0.75f, 45), (Hub.GoreLevel, Screen.RenderScale, Screen.FrameRate));
    }

    [Fact]
    public void Back_answers_no_and_resetting_the_best_career_spares_the_current_one()
    {
        using var game = Driver.InScene(Options, new() { Prepare = OldInstall.LeaveIn });

        // Escape refuses: the page stays, focus returns to the button and the best fame is still
        // 2400.
        game.Tap("ResetCareerBtn").Press(Key.Escape).Step();
        Assert.Equal((Options, "ResetCareerBtn", 2400), (Scene.Name, game.Focused, Hub.cBestFame));

        game.Tap("ResetCareerBtn").Tap("ConfirmBtn").Relaunch(Options);
        Assert.Equal(("", 0, 620, 730), (Hub.cHSPlayerStats.name, Hub.cBestFame, Hub.cCurFame, Hub.gold));
    }

    [Fact]
    public void Resetting_the_game_forgets_the_progress_but_not_the_options_or_the_tutorial()
    {
        using var game = Driver.InScene(Options, new() { Prepare = OldInstall.LeaveIn });

        game.Tap("ResetGameBtn").Tap("ConfirmBtn").Relaunch(Options, killed: true);

        // A fresh game's first tap on BloodBtn gives Wounds, so it does not start there; finding
        // Wounds here means the old option was kept.
        Assert.Equal((0, 0, 0, 0), (Hub.gold, Hub.aHighscore, Hub.cCurFame, Hub.stat[StatSlot.Kills]));
        Assert.Equal((true, GoreLevel.Wounds), (Hub.TutorialDone, Hub.GoreLevel));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void From_the_menus_into_a_fight_only_what_is_switched_on_is_heard(bool sound, bool music)
    {
        using var game = Driver.InScene("MainMenus").Tap("OptionsBtn").WaitForScene(Options).Tap("ArrowRight");
        // Both start switched on, so a tap is needed only to turn one off.
        if (!sound)
            game.Tap("SoundBtn");
        if (!music)
            game.Tap("MusicBtn");
        // The first three seconds are heard and dropped, so the menu's peak is taken once the
        // scene change is past.
        game.Tap("DoneBtn").WaitForScene("MainMenus").Listen(3);
        var inMenu = game.Listen(1).Max();

        game.Tap("QuickFightBtn").WaitForScene("QuickFightMenus").Tap("SMConfirmBtn").WaitForFight().Listen(4);
        Assert.Equal((sound, music), (Sound.ambienceSource.IsPlaying, Sound.musicSource.IsPlaying));
        var atTheKill = game.Kill(game.Battle.cTwo).Listen(1).Max();

        // Either switch alone is enough to be heard in both places; only with both off must both
        // peaks be zero.
        Assert.Equal((sound || music, sound || music), (inMenu > 0, atTheKill > 0));
        // Music could mask the kill, so loudness is compared only without it. With both off, 0 > 3
        // * 0 is false, which matches sound being false.
        if (!music)
            Assert.Equal(sound, atTheKill > 3 * inMenu);
    }

    [Theory]
    [InlineData("MusicBtn")]
    [InlineData("SoundBtn")]
    public void What_was_off_since_the_launch_is_heard_as_soon_as_it_is_switched_on(string button)
    {
        // Both are turned off before the relaunch, so the next run starts silent and whatever is
        // heard comes from the one switched back on.
        using var game = Driver.InScene(Options).Tap("ArrowRight").Tap("SoundBtn").Tap("MusicBtn").Tap("DoneBtn");

        game.Relaunch("MainMenus").Tap("OptionsBtn").WaitForScene(Options).Tap("ArrowRight").Tap(button).Listen(2);

        Assert.True(game.Listen(1).Max() > 0);
    }
}
