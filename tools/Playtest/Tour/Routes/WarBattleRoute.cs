/*
 * Plays two war battles, each in its own game, and decides both by routing a side, so that the
 * ending does not hang on how the fight goes.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>Ten against ten from the intro to a victory's two pages, then the storming of a town that ends in defeat.</summary>
sealed class WarBattleRoute : Route
{
    public override void Walk(Tour tour)
    {
        WalkVictory(tour);
        WalkDefeat(tour);
    }

    static void WalkVictory(Tour tour)
    {
        var game = new WarBattleSetUp().Enter(tour.Open("Empty", new() { Consent = Consent.Accepted })).Wait(1.7f);
        tour.Stop("intro");
        game.WaitForFight().Wait(4);
        tour.Stop("crowd");
        // The roster is asked for its player anew at each check, so the wait ends as soon as
        // whoever it then names is alive.
        game.Kill(game.Roster.Player!).WaitUntil(() => game.Roster.Player!.IsAlive).Wait(0.15f);
        tour.Stop("hand-over");
        game.Press(Key.Escape).Wait(0.3f);
        tour.Stop("pause");

        // The first key closes the pause menu that the last picture needed, so that the battle
        // runs again before the rout.
        game.Press(Key.Escape).Rout(Side.Two).WaitForResults().Wait(1);
        tour.Stop("victory");
        game.Tap("GOContinueBtn").Wait(1);
        tour.Stop("casualties");
    }

    static void WalkDefeat(Tour tour)
    {
        var siege = new WarBattleSetUp { TeamSize = 3, IsTownBattle = true, Faction = "faction.egypt", Enemy = "faction.greeks" };
        var game = siege.Enter(tour.Open("Empty")).Wait(1.7f);
        tour.Stop("town-intro");
        game.WaitForFight().Wait(2.5f);
        tour.Stop("town");
        // The player is placed 3 short of the roster's edge before a comrade falls, so the picture
        // is taken from there.
        game.Roster.Player!.Position = new(BattleRoster.EdgeX - 3, 0, 0);
        game.Kill(game.Roster.Fighters(Side.One)[1]).Wait(1.6f);
        tour.Stop("reinforcement");
        game.Rout(Side.One).WaitForResults().Wait(1);
        tour.Stop("defeat");
    }
}
