/*
 * Checks when a rewarded ad pays, closes, loads and reports, through AdManager. The first two
 * tests show the game's own poster; the rest call Launch, which puts ScriptedAds in place so that
 * the test itself answers each load and fires each ad event. Show passes callbacks that write to
 * calls, and the order of the words there is what most tests compare. xUnit makes a new instance
 * for every test, so ads and calls start out empty.
 */
namespace Tarnwickfolk.Game.Tests;

public class AdTests
{
    readonly ScriptedAds ads = new();
    readonly List<string> calls = [];

    static AdManager Manager => AdManager.Instance;

    [Fact]
    public void A_poster_watched_to_its_end_rewards_once_and_one_left_early_never()
    {
        using var game = Driver.InScene("MainMenus", new() { Consent = Consent.Accepted });

        Assert.True(Show());
        game.Wait(4.8f);
        Assert.Empty(calls);
        game.WatchAd().Wait(2);
        Assert.Equal(["rewarded", "closed"], calls);

        calls.Clear();
        Assert.True(Show());
        // Closed after 4 seconds, sooner than the 4.8 that brought nothing above. The six seconds
        // after it give a stray reward time to turn up.
        game.Wait(4).CloseAd().Wait(6);
        Assert.Equal(["closed"], calls);
        // Both showings report a start and an impression, and just the one watched to its end a
        // completion.
        Assert.Equal(
            ["rewardedStarted", "adImpression", "rewardedCompleted", "rewardedStarted", "adImpression"],
            game.Events.Select(sent => sent.Name).Where(name => name != "remoteConfigApplied"));
    }

    [Fact]
    public void A_fight_stands_still_behind_a_poster_and_does_not_hear_the_key_that_closes_it()
    {
        using var game = new QuickFightSetUp().Launch(new() { Consent = Consent.Accepted }).WaitForFight();
        Show();
        var frozenAt = Clock.Time;

        game.Wait(2);
        Assert.Equal(frozenAt, Clock.Time);

        game.Press(Key.Escape).Wait(1.5f);
        // The clock has run for the whole 1.5 seconds since the key. Had the fight heard Escape
        // too, its pause menu would have stopped it.
        Assert.Equal(1.5, Clock.Time - frozenAt, 0.1);
        Assert.Equal(["closed"], calls);
    }

    [Theory]
    [InlineData(0.8f, "rewarded closed")]
    [InlineData(1.2f, "closed")]
    public void A_reward_that_comes_after_the_close_counts_for_a_second(float lateBy, string expected)
    {
        using var game = Launch();
        // The manager holds the close back for about a second in case the reward is late. At 0.8
        // the reward still counts and is told first, at 1.2 it is lost; the second Reward call
        // must add nothing.
        var ad = ShowDelivered(game);

        ad.Close();
        game.Wait(lateBy);
        ad.Reward();
        ad.Reward();
        game.Wait(2);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void An_ad_that_fails_to_show_closes_once_and_its_reward_cannot_pay_for_the_next()
    {
        using var game = Launch();
        var failed = ShowDelivered(game);
        failed.Fail();
        failed.Close();
        game.Wait(2);

        ShowDelivered(game);
        // The failed ad pays while the next one is on show. The next is left open, so the one
        // "closed" belongs to the failure, though both Fail and Close were fired.
        failed.Reward();
        game.Wait(2);

        Assert.Equal(["closed"], calls);
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds()
    {
        using var game = Launch(frameRate: 5);
        // The wait doubles from 10 and stops growing at 120. That is 390 seconds in all, or 1950
        // frames at 5 a second, which is why the frame rate is low.
        Assert.Equal([10, 20, 40, 80, 120, 120], Enumerable.Range(0, 6).Select(_ => SecondsToRetry(game)).ToArray());

        ShowDelivered(game).Close();
        game.Wait(3);
        // A load that succeeded sets the wait back to 10.
        Assert.Equal(10, SecondsToRetry(game));
    }

    [Fact]
    public void A_stale_ad_is_replaced_rather_than_shown()
    {
        using var game = Launch();
        ads.Deliver();
        // One long frame brings the ad's age to just over 3299 seconds, when it still counts as
        // loaded; two more seconds make it stale and start a second load.
        game.Step().Engine.Frame(3299);
        Assert.True(Manager.IsRewardedLoaded());

        game.Wait(2);

        Assert.False(Show());
        Assert.Equal(2, ads.Loads.Count);
    }

    [Fact]
    public void An_ad_that_arrives_after_consent_was_withdrawn_is_dropped()
    {
        using var game = Launch();
        game.Call(() => Manager.ShowPrivacyOptions()).Tap("ConsentDeclineBtn").Step();

        // The load was asked for while consent held, and its answer comes after the refusal.
        ads.Deliver();
        game.Step();

        Assert.False(Manager.IsRewardedLoaded());
    }

    [Theory]
    [InlineData("USD", "1.5")]
    [InlineData("EUR", null)]
    public void Revenue_is_reported_for_a_thousand_showings_and_only_in_dollars(string currency, string? ecpm)
    {
        using var game = Launch();

        // 1500 millionths of a dollar for one showing make 1.5 dollars for a thousand.
        ShowDelivered(game).Pay(new(1500, currency));

        var impression = game.Step().Events[^1];
        Assert.Equal((ecpm, "careerWin", "house"), (impression["ecpmUsd"], impression["placementName"], impression["provider"]));
    }

    Driver Launch(int frameRate = 60)
    {
        var game = Driver.InScene("Empty", new() { FrameRate = frameRate });
        // Consent and the scripted ads must both be in place before InitializeAds, which asks for
        // the first load.
        LocalConsent.Store(accepted: true);
        OnlineServices.Ads = ads;
        return game.Call(Manager.InitializeAds);
    }

    bool Show() => Manager.ShowRewardedAd("careerWin", "gold", () => calls.Add("rewarded"), () => calls.Add("closed"));

    ScriptedAds.Ad ShowDelivered(Driver game)
    {
        var ad = ads.Deliver();
        // The manager takes up a delivered ad in the next frame, so Show has to wait for the step.
        game.Step();
        Assert.True(Show());
        return ad;
    }

    int SecondsToRetry(Driver game)
    {
        var (loads, failedAt) = (ads.Loads.Count, Clock.RealTime);
        // Fails the latest load and waits for a further one to be asked for. The limit of 130 lies
        // above the longest wait of 120, and the cast drops the fraction of a frame by which the
        // retry is late.
        ads.Loads[^1](null, "no fill");
        game.WaitUntil(() => ads.Loads.Count > loads, seconds: 130);
        return (int)(Clock.RealTime - failedAt);
    }
}
