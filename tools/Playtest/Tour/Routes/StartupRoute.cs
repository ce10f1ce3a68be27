/*
 * Follows one start of the game from loading to the intro's clash, and waits for each splash image
 * to reach full opacity before taking its picture.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>The splash images and the intro's clash.</summary>
sealed class StartupRoute : Route
{
    public override void Walk(Tour tour)
    {
        var game = tour.Open(GameStart.FirstScene);
        var splash = Scene.Get<LoadUp>();
        tour.Stop("loading");
        game.WaitUntil(() => splash.splashScreen.opacity == 1);
        tour.Stop("maker");
        game.WaitUntil(() => splash.splashScreenQX.opacity == 1);
        tour.Stop("emblem");

        game.WaitForScene("Intro").Wait(10.75f);
        tour.Stop("intro");
    }
}
