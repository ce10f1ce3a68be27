/*
 * Leads one pupil through the lessons by swipes, where passing a lesson brings on the next, then
 * leaves the paused lesson for free practice in the battle scene.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>Every lesson of the tutorial, and free practice.</summary>
sealed class TutorialRoute : Route
{
    public override void Walk(Tour tour)
    {
        var game = tour.Open("Tutorial").WaitFor("DialoguePopup").Wait(2);
        var pupil = new Pupil(game, Pupil.Means.Swipes);
        tour.Stop("welcome");
        pupil.HearTheTrainerOut();
        Look("controls", after: 0.5f);
        pupil.ChooseControls();
        Look("move", after: 1.2f);
        pupil.PassMove().HearTheTrainerOut();
        Look("stance", after: 1.4f);
        pupil.PassStance().HearTheTrainerOut();
        Look("attack", after: 1.6f);
        game.Press(Key.Escape);
        Look("pause", after: 0.5f);

        GameMaster.Instance.TutorialDone = true;
        GameMaster.Instance.ToBattleScene();
        Look("practice", after: 2);
        // Strikes until the damage text holds a bar sign, or until the clock reaches 120, so that
        // blows which never bring one cannot keep the tour here.
        while (!game.TextOf("DmgDetails/Text").Contains('|') && Clock.Time < 120)
            pupil.Strike();
        Look("breakdown", after: 1);

        void Look(string name, float after)
        {
            game.Wait(after);
            tour.Stop(name);
        }
    }
}
