/*
 * Plays four fights, each in a freshly opened scene, so nothing carries over from one to the next.
 * WalkOneFight follows a single fight through to its results, and WalkTitles covers a defeat and
 * the high score title. Walk then opens the same two-human set-up twice, first without touch for
 * the shared view and then with it for the split screen.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>A Quick Fight from its arena's title to its results, then the other titles, and two humans at one screen.</summary>
sealed class BattleRoute : Route
{
    static readonly QuickFightSetUp TwoHumans = new() { P2IsHuman = true, Arena = ArenaId.Macedonia, Javelins = 2 };

    public override void Walk(Tour tour)
    {
        WalkOneFight(tour);
        WalkTitles(tour);

        var game = TwoHumans.Enter(tour.Open("Empty")).WaitForFight().Wait(1.2f);
        tour.Stop("shared-view");
        game.Press(Key.Escape).Wait(0.3f);
        tour.Stop("pause-two-players");
        // The second Escape closes the pause, without which the hops below would have no running
        // fight to happen in.
        game.Press(Key.Escape).Wait(0.3f);
        HopIntoEachOther(game);
        tour.Stop("pressed-together");

        game = TwoHumans.Enter(tour.Open("Empty", new() { Touch = true })).WaitForFight().Wait(1.5f);
        tour.Stop("split-screen");
        game.Kill(game.Battle.cTwo).WaitFor("Title").Wait(1);
        tour.Stop("split-screen-victory");
    }

    static void WalkOneFight(Tour tour)
    {
        var game = new QuickFightSetUp { Javelins = 1, Traps = true }.Enter(tour.Open("Empty")).Wait(1);
        var (ours, foe) = (game.Battle.cOne, game.Battle.cTwo);
        tour.Stop("arena-title");
        game.WaitForFight().Wait(0.5f);
        tour.Stop("fight-title");

        // Holds the blow back until our health is below 80% of its maximum, such as under 160 of
        // 200, and the foe is in the middle of an attack, or until 60 seconds are up.
        game.WaitUntil(() => ours.GetHealth() < ours.cStats.maxHealth * 0.8 && foe.IsAttacking, seconds: 60).Wait(0.1f);
        foe.ForceGetHit(damage: 64, (int)HitSource.Blade, AttackType.HighDown, HitType.Critical, BodyPart.Head);
        game.Wait(0.15f);
        tour.Stop("critical-hit");
        game.Press(Key.Escape).Wait(0.3f);
        tour.Stop("pause");

        // Escape comes before the kill, because the fight is still paused from the last picture.
        game.Press(Key.Escape).Kill(foe).Wait(1.2f);
        tour.Stop("death");
        game.WaitFor("Title").Wait(1);
        tour.Stop("victory");
        game.WaitForResults().Wait(1);
        tour.Stop("results");
    }

    // Both hop at the other until they stand pressed together, then rest there a moment, as fighters do in a clinch.
    static void HopIntoEachOther(Driver game)
    {
        // Six hops of 0.4 seconds and the rest of 1.5 make 3.9 seconds in all.
        const int Hops = 6;
        const float HopSeconds = 0.4f, RestSeconds = 1.5f;
        var fighters = new[] { game.Battle.cOne, game.Battle.cTwo };
        for (var hop = 0; hop < Hops; hop++)
        {
            foreach (var fighter in fighters)
            {
                // Ahead has the opposite sign to dir: a dir of -1 gives an X of 1. It is read
                // again for each hop, so a fighter who has turned round hops the new way.
                var ahead = new Vector2(-fighter.cMotor.dir, 0);
                fighter.SetPrefVelocity(ahead);
                fighter.Jump(ahead);
            }
            game.Wait(HopSeconds);
        }
        // The preferred velocity outlasts the hop that set it, so it is cleared here; otherwise
        // both would go on pushing during the rest.
        foreach (var fighter in fighters)
            fighter.SetPrefVelocity(default);
        game.Wait(RestSeconds);
    }

    static void WalkTitles(Tour tour)
    {
        var game = new QuickFightSetUp { Arena = ArenaId.Hispania, Trainers = true }.Enter(tour.Open("Empty")).WaitForFight();
        game.Kill(game.Battle.cOne).Wait(1.2f).WaitFor("Title").Wait(1);
        tour.Stop("defeat");

        var title = Scene.Get<BattleTitle>();
        // Played directly over the lost fight, so no high score has to be earned for the picture.
        title.PlayTitleAnim(Title.Highscore);
        game.Wait(0.8f);
        tour.Stop("high-score");
    }
}
