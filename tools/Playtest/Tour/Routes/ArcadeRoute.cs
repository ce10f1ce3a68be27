/*
 * Plays the arcade in one session, from its menus to three finishes, so the order of taps and
 * waits is fixed: each step leaves the game where the next one expects it. The first run is
 * fought, lost and then declined at the continue prompt. A restart from its results leads into the
 * second run, where the score is moved straight to the escape and then to the final score.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>The arcade's menu, and runs to each of its three endings.</summary>
sealed class ArcadeRoute : Route
{
    public override void Walk(Tour tour)
    {
        var game = tour.Open("ArcadeMenus", new() { Consent = Consent.Accepted });
        Look("menu", after: 0.5f);
        game.Tap("SMNextPage").Tap("SMP1Btn");
        Look("story", after: 0.1f);
        game.Tap("SMNextPage").Tap("SMP1Btn");
        Look("perks", after: 0.1f);
        var veteran = GameMaster.Instance.cHSPlayerStats;
        veteran.CareerEndEnemy();
        game.Tap("SMP1Btn");
        Look("veteran", after: 0.1f);

        game.StartArcade();
        Look("intro", after: 1.4f);
        Look("entrance", after: 2.9f);
        game.WaitForFight().ScoreInArcade(4).WaitUntil(() => game.Battle.cTwo.Position.X > 1.5f);
        tour.Stop("fight");
        game.LoseArcade().WaitFor("ContinuePrompt");
        Look("prompt", after: 1.2f);
        game.Tap("NoBtn");
        Look("murder", after: 1);
        Look("fall", after: 0.9f);
        game.WaitForResults();
        tour.Stop("result");

        game.Tap("GORestartBtn").WaitForScene("ArcadeBattle").ScoreInArcade(ArcadeGameMode.EscapeScore).WaitFor("DialoguePopup");
        Look("escape", after: 2);
        game.ScoreInArcade(ArcadeGameMode.FinalScore).WaitFor("Title/Victory");
        Look("victory", after: 1);
        game.WaitForResults();
        tour.Stop("triumph");

        // Waits add up from one picture to the next: the entrance comes after 1.4 + 2.9 = 4.3
        // seconds of waiting since StartArcade.
        void Look(string name, float after)
        {
            game.Wait(after);
            tour.Stop(name);
        }
    }
}
