/*
 * Checks that ads and analytics follow the player's consent, from the form at launch to a later
 * change of mind. Events recorded before an answer wait in memory; accepting sends them on,
 * declining discards them. The first tests work through the form and the privacy options as a
 * player would. The later ones write consent or stored strings directly and ask BrannocAnalytics
 * or BrannocPrivacy what they make of them.
 */
namespace Tarnwickfolk.Game.Tests;

public class ConsentTests
{
    static AdManager Ads => AdManager.Instance;

    [Fact]
    public void A_new_player_is_asked_once_and_declining_leaves_no_record_and_no_ads()
    {
        using var game = Driver.Launch(new() { Consent = Consent.Unanswered }).WaitFor("ConsentForm");
        // One event is recorded before the answer and one after the relaunch. The missing event
        // file shows that neither was written.
        AnalyticsEvents.ArcadeRun(1, 0, 1);

        game.Tap("ConsentDeclineBtn").Relaunch(killed: true).WaitForScene("Intro");
        AnalyticsEvents.ArcadeRun(2, 0, 2);

        Assert.False(game.IsShown("ConsentForm"));
        Assert.False(Ads.IsRewardedLoaded());
        Assert.False(File.Exists(Path.Combine(game.DataFolder, EventFile.FileName)));
        Assert.Equal("true", Preferences.GetString("adPartners.do_not_sell"));
    }

    [Fact]
    public void The_form_at_launch_can_be_answered_with_a_pad_and_is_asked_again_if_it_was_not()
    {
        using var game = Driver.Launch(new() { Consent = Consent.Unanswered }).WaitFor("ConsentForm");
        // East passes the form without an answer, so the game goes on but has nothing stored and
        // asks again at the next launch.
        game.Press(PadButton.East).WaitForScene("Intro").Relaunch().WaitFor("ConsentForm");

        // Two presses to the right bring the focus to the accept button, and South presses it; the
        // loaded ad shows that this was the answer given.
        game.Press(PadButton.Right).Press(PadButton.Right).Press(PadButton.South).WaitForScene("Intro");

        Assert.True(Ads.IsRewardedLoaded());
    }

    [Fact]
    public void Events_wait_for_consent_arrive_in_order_and_stop_while_it_is_withdrawn()
    {
        using var game = Driver.InScene("MainMenus", new() { Consent = Consent.Unanswered });
        Record(1);
        // Changed while the first event still waits. It must arrive as "mainMenu", the mode in
        // which it was recorded, and not the one in which it was sent.
        GameMaster.Instance.gameMode = GameMode.Arcade;
        game.Tap("ConsentAcceptBtn").Wait(0.2f);
        Record(2);

        Answer(game, "ConsentDeclineBtn");
        // Recorded after an answer, not before one, so it is dropped and does not turn up when
        // consent returns.
        Record(3);
        Assert.False(Ads.IsRewardedLoaded());

        Answer(game, "ConsentAcceptBtn");
        Record(4);
        Assert.True(Ads.IsRewardedLoaded());
        Assert.Equal(
            ["1 1 mainMenu", "2 1 arcade", "4 1 arcade"],
            Runs(game).Select(run => $"{run["score"]} {run["sessionIndex"]} {run["gameMode"]}"));
    }

    [Fact]
    public void Only_the_first_200_events_wait()
    {
        using var game = Driver.InScene("Empty", new() { Consent = Consent.Unanswered });
        // One more than the queue holds. The newest is the one turned away, so the last to arrive
        // has the score 200.
        for (var score = 1; score <= 201; score++)
            Record(score);

        game.Tap("ConsentAcceptBtn").Wait(0.2f);

        Assert.Equal("200", Runs(game).Last()["score"]);
    }

    [Fact]
    public void Consent_withdrawn_while_collection_is_starting_lets_nothing_through()
    {
        using var game = Driver.InScene("Empty");
        LocalConsent.Store(accepted: true);
        Record(1);

        // Both changes come in one call with no frame between them, so the refusal lands while the
        // start is still under way. The event waiting from before must not slip out.
        game.Call(() =>
        {
            BrannocAnalytics.UpdateConsent(adsAllowed: true);
            BrannocAnalytics.UpdateConsent(adsAllowed: false);
        });

        Assert.False(BrannocAnalytics.IsCollecting);
        Assert.Empty(game.Events);
    }

    [Theory]
    [InlineData(null, "", true)]
    [InlineData(1, "10", true)]
    [InlineData(1, "01", false)]
    [InlineData(1, "", false)]
    [InlineData("yes", "1", false)]
    public void Where_the_GDPR_may_apply_analytics_needs_the_first_purpose(object? applies, string purposes, bool allowed)
    {
        using var game = Driver.InScene("Empty");
        // The flag is cleared first, so the null row really has none. A number and a text are
        // stored as such, for a flag that is no number counts as a possible yes: "yes" is refused
        // even with the first purpose granted.
        Preferences.Delete(ConsentKeys.GdprApplies);
        Preferences.Set(ConsentKeys.PurposeConsents, purposes);
        // With the flag at 1 the first character decides: "10" allows, "01" does not, and an empty
        // string grants nothing.
        if (applies is int flag)
            Preferences.Set(ConsentKeys.GdprApplies, flag);
        if (applies is string text)
            Preferences.Set(ConsentKeys.GdprApplies, text);

        Assert.Equal(allowed, BrannocPrivacy.AnalyticsAllowed(adsAllowed: true));
    }

    // B is version 1 and C version 2. As three fields, q is 2 2 2, p is 2 2 1, k is 2 1 0 and 8 is 3 3 0.
    [Theory]
    [InlineData("", "", "", UsOptOut.Unknown)]
    [InlineData("BAAq.QA", "", "", UsOptOut.NotOptedOut)]
    [InlineData("CAAp", "", "", UsOptOut.OptedOut)]
    [InlineData("DAAp", "", "", UsOptOut.Unknown)]
    [InlineData("BAA.p", "", "", UsOptOut.Unknown)]
    [InlineData("BAA8", "BA!", "1Y-N", UsOptOut.Unknown)]
    [InlineData("", "BAk", "", UsOptOut.OptedOut)]
    [InlineData("", "BAp", "", UsOptOut.NotOptedOut)]
    [InlineData("", "CAk", "1YNN", UsOptOut.NotOptedOut)]
    [InlineData("BAAq", "", "1YYN", UsOptOut.OptedOut)]
    public void Any_readable_US_string_that_opts_out_decides(string national, string california, string plain, UsOptOut expected)
    {
        using var game = Driver.InScene("Empty");
        Preferences.Set(ConsentKeys.UsNational, national);
        Preferences.Set(ConsentKeys.UsCalifornia, california);
        Preferences.Set(ConsentKeys.UsPrivacy, plain);

        // One opt-out is enough: in the last row the plain string outweighs a national one that
        // says otherwise. Strings that can't be read are passed over, and if no readable one is
        // left the answer is Unknown.
        Assert.Equal(expected, BrannocPrivacy.ReadUsOptOut());
    }

    static void Record(int score) => AnalyticsEvents.ArcadeRun(score, 0, 0);

    static IEnumerable<RecordedEvent> Runs(Driver game) => game.Events.Where(sent => sent.Name == "arcadeRun");

    /// <summary>
    /// Opens the privacy options again as from the settings, and the wait lets the new answer take
    /// effect before the test goes on.
    /// </summary>
    static void Answer(Driver game, string button) => game.Call(() => Ads.ShowPrivacyOptions()).Tap(button).Wait(0.2f);
}
