/*
 * Goes through the Quick Fight's menus in one session: the start page, the settings, and then the
 * page for each fighter. Each page is confirmed before the next is opened, which brings the game
 * back to the start page where the next button is.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>The Quick Fight's three pages, with every category for both fighters.</summary>
sealed class QuickFightSetUpRoute : Route
{
    public override void Walk(Tour tour)
    {
        var game = tour.Open("QuickFightMenus").Press(Key.Up, Key.Up).Wait(0.5f);
        tour.Stop("start");
        game.Tap("SMGameSettingsBtn").Wait(0.2f);
        tour.Stop("settings");
        game.Tap("ArrowLeft").Wait(0.2f);
        tour.Stop("settings-locked");
        game.Tap("GSMConfirmBtn");

        foreach (var player in new[] { "P1", "P2" })
        {
            game.Tap($"SM{player}Btn");
            foreach (var category in Enum.GetValues<PieceCategory>())
            {
                // The button's name is built from the category, so each value needs an icon of
                // that name. The picture shows the item after the one first selected.
                game.Tap($"Icon{category}").Tap("NextItemBtn");
                tour.Stop($"{player}-{category}".ToLowerInvariant());
            }

            game.Tap("CMConfirmBtn");
        }

        // Goes back to the second fighter after both have been dressed, so that the start page can
        // be pictured with a fighter left to chance.
        game.Tap("SMP2Btn").Tap("CMRandomizeAlwaysBtn").Wait(0.2f);
        tour.Stop("always-random");
        game.Tap("CMConfirmBtn").Wait(0.2f);
        tour.Stop("start-unknown");
    }
}
