/*
 * Checks which analytics events the game writes, in which order and how often. The tests act in
 * the game or call AnalyticsEvents directly, then compare the recorded events as short lines of
 * text built by Told or Visits. Consent is given at the start, for without it nothing would be
 * recorded. Relaunch closes the running visit or mode, so several tests end with it to make the
 * last report come out.
 */
using System.Reflection;

namespace Tarnwickfolk.Game.Tests;

public class AnalyticsTests
{
    static readonly DriverOptions Consenting = new() { Consent = Consent.Accepted };

    [Fact]
    public void A_visit_to_a_mode_reports_each_fight_and_then_itself()
    {
        using var game = new QuickFightSetUp().Launch(Consenting).WaitForFight();
        game.Kill(game.Battle.cTwo).WaitForResults();
        // Entering anew starts the second fight of the same visit. Leaving for the menu then ends
        // that fight as a quit, and the visit with 2 fights.
        new QuickFightSetUp().Enter(game).WaitForFight();

        GameMaster.Instance.ToMenuScene(GameMode.MainMenu);
        game.WaitForScene("MainMenus");

        Assert.Equal(
            [
                "modeStarted quickFight", "modeEnded quickFight win", "modeStarted quickFight", "modeEnded quickFight quit",
                "modeSessionEnded quickFight 2 left",
            ],
            Told(game, "mode", "result", "fights", "reason"));
    }

    [Fact]
    public void The_first_launch_reports_its_steps_once_and_a_tutorial_only_its_progress()
    {
        using var game = Driver.InScene("Empty", Consenting);
        AnalyticsEvents.TutorialStarted(firstTime: true);
        AnalyticsEvents.TutorialStarted(firstTime: true);
        // Only progress is reported: 1 and 3 give the stance and free play steps, while 0 and 2
        // fall behind what was already reached. The second start before this ends the first as
        // abandoned, without repeating the first-launch step.
        Array.ForEach([1, 0, 3, 2], AnalyticsEvents.TutorialStep);
        AnalyticsEvents.TutorialEnded(restart: false);

        game.Relaunch("Empty");
        // On the second launch the steps of the first launch stay silent, and a tutorial ended
        // without any step counts as quit.
        AnalyticsEvents.TutorialStarted(firstTime: true);
        AnalyticsEvents.TutorialEnded(restart: false);

        Assert.Equal(
            [
                "firstLaunchStep tutorialStart", "modeStarted", "modeEnded abandoned", "modeStarted", "tutorialStep stance",
                "tutorialStep freePlay", "firstLaunchStep tutorialDone", "modeEnded completed", "modeStarted", "modeEnded quit",
            ],
            Told(game, "step", "stepName", "result"));
    }

    [Fact]
    public void A_fight_has_one_opportunity_for_an_ad_and_a_search_one_end()
    {
        using var game = Driver.InScene("Empty", Consenting);
        AnalyticsEvents.AdOpportunity(true, "first", true);
        // The second opportunity is ignored until a new mode starts. In the same way the first end
        // of the search settles it as found, and the later cancel is dropped.
        AnalyticsEvents.AdOpportunity(true, "again", true);
        AnalyticsEvents.ModeStarted();
        AnalyticsEvents.AdOpportunity(true, "next", true);
        AnalyticsEvents.MatchSearchStarted();
        AnalyticsEvents.MatchSearchEnded("found");
        AnalyticsEvents.MatchSearchEnded("cancelled");

        Assert.Equal(
            ["adOpportunity first", "modeStarted", "adOpportunity next", "multiplayerMatch true"],
            Told(game, "placement", "matched"));
    }

    [Theory]
    [InlineData(299, "quit 5")]
    [InlineData(300, "background 2", "quit 3")]
    public void Five_minutes_away_end_a_visit_and_time_away_never_counts(int secondsAway, params string[] visits)
    {
        using var game = new QuickFightSetUp().Launch(Consenting);

        // With 299 seconds away the visit goes on and lasts 2 + 3 = 5. With 300 it ends at 2
        // seconds and a new one of 3 begins. The absence is in neither sum.
        game.Wait(2).Minimise(TimeSpan.FromSeconds(secondsAway)).Wait(3).Relaunch("Empty");

        Assert.Equal(visits, Visits(game));
    }

    [Fact]
    public void A_repeated_notice_of_going_away_or_coming_back_neither_restarts_the_time_away_nor_ends_a_visit_twice()
    {
        using var game = new QuickFightSetUp().Launch(Consenting);
        game.Wait(2).Engine.SetBackground(true);
        // The absence comes to 200 + 150 = 350 seconds, past the limit of 300. Had the repeated
        // notice started it afresh, 150 would count and the visit would run on as one.
        game.StayAway(TimeSpan.FromSeconds(200));

        // The engine tells each component once; a platform may tell twice, as on being hidden and then losing focus.
        var tracker = Scene.Get<ModeSessionTracker>();
        Tell(tracker, "OnBackground");
        game.StayAway(TimeSpan.FromSeconds(150)).Engine.SetBackground(false);
        Tell(tracker, "OnReturn");
        game.Step().Wait(3).Relaunch("Empty");

        Assert.Equal(["background 2", "quit 3"], Visits(game));

        // The notices are private and found by name, so renaming them in the tracker breaks this
        // test when it runs and not when it compiles.
        static void Tell(ModeSessionTracker tracker, string notice) =>
            typeof(ModeSessionTracker).GetMethod(notice, BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(tracker, null);
    }

    [Fact]
    public void A_visit_killed_in_the_background_is_reported_once_at_the_next_launch_unless_it_is_garbled()
    {
        using var game = new QuickFightSetUp().Launch(Consenting);
        game.Wait(2).Engine.SetBackground(true);

        // The first relaunch finds the stored visit and reports it; the second must find nothing
        // left to report.
        game.Relaunch("Empty", killed: true).Relaunch("Empty");
        // Neither the mode nor the time in this record can be read, so the next launch passes over
        // it without an event.
        Preferences.Set("analytics.modeSession", "war|soon|1");
        game.Relaunch("Empty");

        Assert.Equal(["background 2"], Visits(game));
    }

    [Fact]
    public void The_event_file_never_outgrows_its_limit()
    {
        using var game = Driver.InScene("Empty", Consenting);
        // With a fifth of the limit as padding and the rest of the event around it, four lines fit
        // and a fifth would not.
        var padding = new string('x', EventFile.MaxBytes / 5);

        // Fourteen events fill the file three times and leave 2. Each full file replaces the older
        // one, so 4 lines remain there and the first 8 are gone.
        for (var i = 0; i < 14; i++)
            AnalyticsEvents.ReviewPromptShown(padding);

        Assert.Equal(2, game.Events.Count);
        Assert.Equal(4, File.ReadAllLines(Path.Combine(game.DataFolder, EventFile.OlderFileName)).Length);
    }

    /// <summary>
    /// The length is rounded to whole seconds, so the odd frame does not matter.
    /// </summary>
    static IEnumerable<string> Visits(Driver game) => game.Events.Where(sent => sent.Name == "modeSessionEnded")
        .Select(visit => $"{visit["reason"]} {(float)visit.Parameters["durationSeconds"]!:F0}");

    /// <summary>
    /// Joins each event's name with those of the keys it has, in the order given; a missing key
    /// leaves no gap. Two events that can come along with others are filtered out.
    /// </summary>
    static IEnumerable<string> Told(Driver game, params string[] keys) => game.Events
        .Where(sent => sent.Name is not ("remoteConfigApplied" or "achievementUnlocked"))
        .Select(sent => string.Join(' ', keys.Select(key => sent[key]).OfType<string>().Prepend(sent.Name)));
}
