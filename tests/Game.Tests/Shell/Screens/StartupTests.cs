namespace Tarnwickfolk.Game.Tests;

public sealed class StartupTests
{
    [Fact]
    public void The_splash_counts_the_launch_and_gives_way_to_the_intro_within_four_seconds()
    {
        using var game = Driver.Launch().WaitForScene("Intro");

        // Half a second to a second, five fades of a third, and two holds.
        Assert.InRange(Clock.Time, 0.5 + 5 / 3.0 + 0.75, 3.7);
        Assert.Equal(1, SaveSystem.Settings.startUps);
    }

    [Fact]
    public void The_intro_can_open_as_soon_as_the_language_is_chosen_without_waiting_for_the_splash()
    {
        using var game = Driver.Launch();
        var loadUp = Scene.Get<LoadUp>();
        loadUp.StopSequences();
        loadUp.Run(loadUp.LoadWhenLocalized());

        game.WaitForScene("Intro", seconds: 0.5f);
        Assert.NotNull(GameMaster.Existing);
    }

    [Fact]
    public void An_old_install_draws_the_splash_as_its_options_say_and_counts_on_from_its_launches()
    {
        using var game = Driver.Launch(new() { Prepare = OldInstall.LeaveIn });

        // The hub is made behind the splash's first frame, which already follows the saved resolution.
        Assert.Null(GameMaster.Existing);
        Assert.Equal(0.75f, Screen.RenderScale);
        game.WaitForScene("Intro");
        Assert.Equal((13, 730, false), (SaveSystem.Settings.startUps, GameMaster.Instance.gold, GameMaster.Instance.MusicOn));
    }

    [Fact]
    public void The_game_can_go_to_the_background_and_be_closed_while_the_splash_still_builds_the_hub()
    {
        using var game = Driver.Launch(new() { Prepare = OldInstall.LeaveIn }).Minimise(TimeSpan.FromMinutes(10));
        Assert.Null(GameMaster.Existing);

        // An old install closed, then killed, before its hub was made: its settings were taken at the first launch and
        // the rest is converted at the launch that gets as far as the hub.
        game.Relaunch();
        Assert.Null(GameMaster.Existing);
        game.Relaunch(killed: true).WaitForScene("Intro");

        var settings = SaveSystem.Settings;
        Assert.Equal((15, 730, true), (settings.startUps, GameMaster.Instance.gold, settings.legacyMigrationDone));
    }

    [Fact]
    public void The_intro_ignores_a_press_held_from_the_splash_and_waits_for_a_new_one_to_lift()
    {
        using var game = Driver.Launch(new() { Prepare = OldInstall.LeaveIn });
        game.Engine.Input.SetMouseButton(true);
        game.WaitForScene("Intro").Engine.Input.SetMouseButton(false);
        game.Wait(1).Engine.Input.SetMouseButton(true);
        game.Wait(1);
        Assert.Equal("Intro", Scene.Name);

        game.Engine.Input.SetMouseButton(false);
        game.WaitForScene("MainMenus", seconds: 0.2f);
    }

    [Fact]
    public void A_new_player_hears_the_tutorials_music_after_five_seconds_and_a_pad_takes_him_there()
    {
        using var game = Driver.InScene("Intro").Wait(4.9f);
        Assert.Equal(MusicTrack.None, SoundManager.instance.musicPlaying);
        game.Wait(0.2f);
        Assert.Equal(MusicTrack.Tutorial, SoundManager.instance.musicPlaying);

        game.Press(PadButton.Start).WaitForScene("Tutorial");

        Assert.True(GameMaster.Instance.firstTutorial);
    }
}
