/*
 * Goes from the main menu through its information page to the options, in one session where each
 * page is closed before the next is opened. A second session then shows the cloud popup.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>The main menu, its information page and the options.</summary>
sealed class MainMenuRoute : Route
{
    public override void Walk(Tour tour)
    {
        var game = tour.Open("MainMenus").Press(Key.Down).Wait(1);
        tour.Stop("top");
        game.Tap("InfoBtn").Wait(0.2f);
        tour.Stop("information");

        game.Tap("IMConfirmBtn").Tap("OptionsBtn").WaitForScene("OptionsMenus").Wait(0.5f);
        tour.Stop("options-gameplay");
        game.Tap("ResetGameBtn").Wait(0.2f);
        tour.Stop("options-reset");
        // The reset is cancelled, so the options are still there for the next page.
        game.Tap("CancelBtn").Tap("ArrowRight").Wait(0.2f);
        tour.Stop("options-video");

        // The preparation is handed over with the opening, so it is in place before signing in
        // brings up the popup.
        tour.Open("MainMenus", new() { Prepare = CloudRival.LeaveIn }).SignIn().WaitFor("CloudPopup/Body").Wait(0.5f);
        tour.Stop("cloud");
    }
}
