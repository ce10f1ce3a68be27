/*
 * Plays the tutorial scene from the first talk to the way out, and then the free practice of later
 * visits. A Pupil does the lessons with one kind of input, and his calls follow the order of the
 * scene: hear the trainer, choose the controls, then move, stance and attack, with the trainer
 * heard out after each. Setting GameMaster's firstTutorial once the scene is loaded, and before
 * the pupil begins, makes the visit count as the first. The remaining tests look at the pause
 * button, the arrow, the pupil's footing and the worth of a blow.
 */
namespace Tarnwickfolk.Game.Tests;

public class TutorialTests
{
    [Theory]
    [InlineData(Pupil.Means.Swipes)]
    [InlineData(Pupil.Means.Fingers)]
    [InlineData(Pupil.Means.Buttons)]
    [InlineData(Pupil.Means.Keys)]
    [InlineData(Pupil.Means.Pad)]
    public void The_first_tutorial_can_be_passed_with_any_one_device_and_leads_into_the_career(Pupil.Means means)
    {
        using var game = Driver.InScene("Tutorial", new() { Consent = Consent.Accepted });
        GameMaster.Instance.firstTutorial = true;

        new Pupil(game, means).HearTheTrainerOut().ChooseControls()
            .PassMove().HearTheTrainerOut()
            .PassStance().HearTheTrainerOut()
            .PassAttack().HearTheTrainerOut();

        // The game is started again before the checks, so they read what was saved and not what
        // was left in memory.
        game.WaitForScene("CareerMenus").Relaunch("Empty");
        Assert.True(GameMaster.Instance.TutorialDone);
        // Choosing the buttons is what turns the swipe controls off; keys and pad leave them on,
        // just as swipes and fingers do.
        Assert.Equal(means != Pupil.Means.Buttons, GameMaster.Instance.SwipeControls);
        Assert.Equal(1, GameMaster.Instance.GetSocialStat(SocialStat.TutorialDone));
    }

    [Theory]
    [InlineData(false, "CareerMenus")]
    [InlineData(true, "MainMenus")]
    public void A_first_tutorial_left_early_leads_on_all_the_same_but_leaves_a_waiting_cloud_save_to_the_main_menu(
        bool cloudWaits, string next)
    {
        // Stands in for the player's cloud. The game is pointed to it by a settings file that
        // Prepare writes into the data folder.
        var cloud = Directory.CreateTempSubdirectory("tarnwickfolk-cloud-");
        try
        {
            using var game = Driver.InScene("Tutorial", new()
            {
                Consent = Consent.Accepted,
                Prepare = folder => File.WriteAllText(
                    Path.Combine(folder, AppSettings.FileName), $"cloud: {{ folder: '{cloud.FullName}' }}"),
            });
            if (cloudWaits)
            {
                // The save carries the current version and 900 gold, a sum by which it can be
                // recognised later. It must lie in the folder before the sign-in, which finds it
                // and, after a few frames, holds it as pending.
                File.WriteAllText(Path.Combine(cloud.FullName, CloudSave.SlotName + ".save"),
                    $$"""{ "version": {{SaveJson.Version}}, "progress": { "gold": 900 } }""");
                game.SignIn().Step(5);
            }
            // Checks the starting point of both rows, as the rest would mean little if the save
            // were not waiting.
            Assert.Equal(cloudWaits, CloudSave.HasPending);
            GameMaster.Instance.firstTutorial = true;

            new Pupil(game, Pupil.Means.Keys).HearTheTrainerOut().ChooseControls().PassMove().HearTheTrainerOut();
            game.Press(Key.Escape).WaitFor("PauseMenu").Tap("PMBackBtn").WaitForScene(next);

            var hub = GameMaster.Instance;
            Assert.Equal((true, false, false), (hub.TutorialDone, hub.firstTutorial, CloudSave.HasPending));
            // The gold is 900 just where a cloud save waited, so the main menu has taken that save
            // up. Without one the player goes on to the career with his own gold.
            Assert.Equal(cloudWaits, hub.gold == 900);
            Assert.Equal("quit", game.Events.Last(sent => sent.Name == "modeEnded")["result"]);
        }
        finally
        {
            // The game is declared inside the try, so it is disposed before this runs and no
            // longer uses the folder when it is deleted.
            cloud.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_first_tutorial_restarted_from_its_pause_menu_plays_every_lesson_again_and_ends_at_the_main_menu()
    {
        using var game = Driver.InScene("Tutorial");
        GameMaster.Instance.firstTutorial = true;
        new Pupil(game, Pupil.Means.Keys).HearTheTrainerOut().ChooseControls().PassMove().HearTheTrainerOut();

        game.Press(Key.Escape).WaitFor("PauseMenu").Tap("PMRestartBtn").WaitForScene("Tutorial").Step();
        // A new pupil starts again from the first talk and the choice of controls, since the
        // restart keeps nothing of the move lesson already passed.
        new Pupil(game, Pupil.Means.Keys).HearTheTrainerOut().ChooseControls()
            .PassMove().HearTheTrainerOut()
            .PassStance().HearTheTrainerOut()
            .PassAttack().HearTheTrainerOut();

        // A first tutorial played straight through leads to the career; after a restart it ends at
        // the main menu, with the tutorial done and the first-time flag cleared.
        game.WaitForScene("MainMenus").Wait(1);
        Assert.Equal((true, false), (GameMaster.Instance.TutorialDone, GameMaster.Instance.firstTutorial));
    }

    [Fact]
    public void In_the_stance_lesson_neither_a_swipe_nor_the_pause_button_counts_as_a_tap()
    {
        using var game = Driver.InScene("Tutorial");
        new Pupil(game, Pupil.Means.Swipes).HearTheTrainerOut().ChooseControls().PassMove().HearTheTrainerOut();

        // The drag runs 200 pixels along one vertical line, and the other two touches land on
        // buttons. Had any of them passed for a tap, the trainer would speak again within the
        // second that follows; the hand still showing means that the lesson still waits.
        game.Step().Drag(new(1400, 300), new(1400, 500)).Tap("PauseBtn").Wait(0.3f).Tap("PMResumeBtn").Wait(1);

        Assert.False(game.IsShown("DialoguePopup"));
        Assert.True(game.IsShown("TutHandParent"));
    }

    [Fact]
    public void A_later_visit_is_free_practice_from_which_the_lessons_can_be_repeated()
    {
        using var game = Driver.InScene("MainMenus").Wait(1).Tap("TutorialBtn").WaitForScene("Tutorial");
        var pupil = new Pupil(game, Pupil.Means.Keys);

        for (var i = 0; i < 8; i++)
            pupil.Strike();
        // The speed and the second factor vary from run to run, so the pattern fixes their form
        // and not their value. A standard attack must count exactly 1.00.
        Assert.Matches(@"^Standard attack ×1\.00 \| Speed ×\d\.\d\d\n\w+ ×\d\.\d0 \| In all", game.TextOf("DmgDetails/Text"));

        // The sums show through at 0.6 while they are read, and then fade away.
        var details = Scene.Get("TutorialGameModeCanvas/DmgDetails").Get<FadeGroup>();
        // Three hundred frames are recorded. The highest value shows that the text stayed
        // see-through, the last that it has gone; rounding removes the float's error.
        var seen = new List<float>();
        for (var frame = 0; frame < 5 * 60; frame++)
        {
            game.Step();
            seen.Add(details.opacity);
        }
        Assert.Equal((0.6, 0.0), (Math.Round(seen.Max(), 3), Math.Round(seen[^1], 3)));

        game.Tap("PauseBtn").Wait(0.3f).Tap("PMRestartBtn").Step().WaitFor("DialoguePopup");
    }

    [Fact]
    public void Only_a_point_on_the_shown_pause_button_is_over_it()
    {
        using var game = Driver.InScene("MainMenus").Wait(1).Tap("TutorialBtn").WaitForScene("Tutorial").Wait(1);
        var (tutorial, button) = (Scene.Get<TutorialGameMode>(), Scene.Get("TutorialGameModeCanvas/PauseBtn"));
        // Measured while the button is shown and kept, so that the same point can be tried again
        // once the pause has hidden it.
        var box = UIHits.ScreenBox(button);

        Assert.True(tutorial.OverPauseBtn(box.Centre));
        // A whole width from the centre lies half a width beyond the button's edge.
        Assert.False(tutorial.OverPauseBtn(box.Centre + new Vector2(box.Width, 0)));
        Assert.False(tutorial.OverPauseBtn(Screen.Size / 2));

        game.Tap("PauseBtn").Wait(0.3f);
        Assert.False(tutorial.OverPauseBtn(box.Centre));
    }

    [Fact]
    public void The_arrow_over_the_dummy_stays_whole_in_the_close_shot_of_a_pupil_who_stands_by_it()
    {
        using var game = Driver.InScene("Tutorial");
        new Pupil(game, Pupil.Means.Keys).HearTheTrainerOut().ChooseControls()
            .PassMove().HearTheTrainerOut()
            .PassStance().HearTheTrainerOut();
        // The pupil walks left until he stands close by the dummy, and two seconds let the camera
        // settle into its close shot.
        game.Hold(Key.A).WaitUntil(() => game.Battle.cOne.Position.X < -0.8f).Release(Key.A).Wait(2);

        var (camera, arrow) = (Scene.Get("Camera").Get<Camera>(), Scene.Get("Waypoint/WaypointArrow"));
        var highest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            // The sprite's bounds are in its own units, so its top edge is scaled before it is
            // added to the arrow's position.
            var top = arrow.Position + Vector3.UnitY * arrow.Get<SpriteView>().sprite!.Bounds.Max.Y * arrow.LocalScale.Y;
            // The arrow and camera may move, so the highest point of sixty frames counts and not
            // that of a single one.
            highest = Math.Max(highest, camera.WorldToScreen(top).Y);
            game.Step();
        }

        // An arrow that is hidden would fit the screen as well, so it must be seen to be shown.
        Assert.True(game.IsShown("Waypoint"));
        Assert.InRange(highest, 0, Screen.Size.Y);
    }

    [Fact]
    public void A_pupil_who_hops_into_the_dummy_and_strikes_it_keeps_his_feet_and_is_left_standing_straight()
    {
        const float Aslant = 15, AtTheDummy = -1;
        const int FramesEachStrike = 36;
        using var game = Driver.InScene("Tutorial");
        new Pupil(game, Pupil.Means.Keys).HearTheTrainerOut().ChooseControls()
            .PassMove().HearTheTrainerOut()
            .PassStance().HearTheTrainerOut();
        var pupil = game.Battle.cOne;

        // Where the lesson's end leaves him varies, so he is watched while he presses against the dummy.
        var (aslant, standing, nearest) = (0, 0, float.MaxValue);
        // The key stays down through all ten strikes, 360 frames, so he keeps pressing against the
        // dummy.
        game.Hold(Key.A);
        for (var strike = 0; strike < 10; strike++)
        {
            game.Press(Key.Left);
            for (var frame = 0; frame < FramesEachStrike; frame++)
            {
                game.Step();
                standing += pupil.IsGrounded ? 1 : 0;
                // Frames in the air are left out of both counts, as a lean counts against him only
                // on the ground.
                aslant += pupil.IsGrounded && Math.Abs(pupil.Object.Angle) > Aslant ? 1 : 0;
                nearest = Math.Min(nearest, pupil.Position.X);
            }
        }
        game.Release(Key.A).Wait(1);

        // Positions fall towards the dummy. If he had not come past -1, the counts below would say
        // nothing about pressing against it.
        Assert.True(nearest < AtTheDummy, $"he came no nearer than {nearest}");
        // Less than a quarter of the grounded frames may be aslant: of 300, at most 74. The strict
        // comparison also fails if he was never on the ground, as 0 is not below 0.
        Assert.True(aslant * 4 < standing, $"{aslant} of {standing} frames on the ground aslant");
        MovementTests.AssertStandsStraight(pupil);
    }

    [Fact]
    public void A_standing_overhead_blow_to_the_head_is_worth_fourteen()
    {
        var blow = new DummyBlow(AttackType.HighDown, VelocityX: 0, Y: 1.8f);

        // A blow without forward speed at a height of 1.8. The factor is compared to two places,
        // the damage as a whole number.
        Assert.Equal((1.39, 14), (Math.Round(blow.Total, 2), blow.Damage));
    }
}
