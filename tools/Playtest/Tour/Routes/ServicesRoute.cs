/*
 * Walks one game through the consent dialog, the privacy options, the posters, the games service
 * and the review dialog, taking a picture at each. The helpers share that game's driver, and each
 * closes with Escape what it showed last, so the next step begins on a free screen. The picture of
 * a notice over speech comes last because it opens a second game, and that closes the first.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>The stand-in services' screens: consent, the posters, achievements, leaderboards and the review.</summary>
sealed class ServicesRoute : Route
{
    const float Settled = 0.5f;

    public override void Walk(Tour tour)
    {
        var game = tour.Open("MainMenus", new() { Consent = Consent.Unanswered, Prepare = SetStoreLink });
        game.Wait(Settled);
        tour.Stop("consent");

        game.Tap("ConsentAcceptBtn").Call(() => AdManager.Instance.ShowPrivacyOptions()).Press(Key.Right).Wait(Settled);
        tour.Stop("privacy");
        game.Press(Key.Escape);

        WalkPosters(tour, game);
        WalkGamesService(tour, game);

        // The start count and the won war are in place before the request, since the walk then
        // waits for the dialog to appear.
        SaveSystem.Settings.startUps = 3;
        ReviewPrompt.WarWon();
        game.Call(() => ReviewPrompt.RequestIfDue(GameMaster.Instance)).WaitFor("ReviewDialog").Wait(Settled);
        tour.Stop("review");

        WalkNoticeOverSpeech(tour);
    }

    static void SetStoreLink(string folder) =>
        File.WriteAllText(Path.Combine(folder, AppSettings.FileName), "links: { moreGames: https://store.example }");

    static void WalkPosters(Tour tour, Driver game)
    {
        // The names only label the pictures: each turn makes the same call, and AdManager decides
        // which poster shows. The posters are caught at different ages, 0.6, 3 and 5.5 seconds
        // after the call.
        foreach (var (name, seconds) in new[] { ("garum", 0.6f), ("fire-brigade", 3), ("augur", 5.5f) })
        {
            game.WaitUntil(AdManager.Instance.IsRewardedLoaded)
                .Call(() => AdManager.Instance.ShowRewardedAd("tour", "nothing", null, null))
                .Wait(seconds);
            tour.Stop($"poster-{name}");
            game.Press(Key.Escape);
        }
    }

    static void WalkGamesService(Tour tour, Driver game)
    {
        var hub = GameMaster.Instance;
        game.SignIn().Call(hub.KilledEnemy).Wait(1);
        tour.Stop("unlocked");

        (hub.stat[StatSlot.Kills], hub.aHighscore, hub.cCurFame, hub.cCurBattles, hub.cCurWins) = (64, 19, 2750, 17, 15);
        // Waits, for up to 60 seconds, until no unlock banner is shown, so that none lies over the
        // list of achievements.
        game.SignIn().WaitUntil(() => !game.IsShown("UnlockNotice/Banner"), seconds: 60);
        game.Call(SocialService.ShowAchievements).Wait(Settled);
        tour.Stop("achievements");
        game.Press(Key.Enter).Wait(Settled);
        tour.Stop("achievements-2");

        game.Tap("AchievementsBackBtn").Call(SocialService.ShowAllLeaderboards).Wait(Settled);
        tour.Stop("leaderboards");
        // The keys count from where the selection stands when the list opens, so another order of
        // leaderboards would put another one in this picture.
        game.Press(Key.Down).Press(Key.Down).Press(Key.Enter).Wait(Settled);
        tour.Stop("leaderboard-fame");
        game.Press(Key.Escape);
    }

    // The longest name, won while the lanista speaks.
    static void WalkNoticeOverSpeech(Tour tour)
    {
        // The speech is left unheard here, so that it is still on screen when the notice comes.
        var game = tour.Open("CareerMenus").Wait(1.5f);
        game.SignIn().Call(() => GameMaster.Instance.CountAchievementStat(SocialStat.TutorialDone)).Wait(1);
        tour.Stop("unlocked-over-speech");
    }
}
