/*
 * Pictures the display over a fight, along with the traps and trainers beside it, in scenes that
 * are held still for the purpose. Most parts begin with Open, which starts the fight, stops the
 * foe and the trainers from acting and stands the fighters in the middle. Each part then sets off
 * just the one thing it wants to show. Stand moves the pair about, and the Fight set-up is varied
 * by copies, so the shared one stays as it is.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>What lies over a fight and stands beside it: bars, texts, both touch schemes, trainers and traps.</summary>
sealed class HudRoute : Route
{
    static readonly QuickFightSetUp Fight = new() { Arena = ArenaId.Hispania, Javelins = 2, Trainers = true };

    public override void Walk(Tour tour)
    {
        WalkWounds(tour);
        WalkButtons(tour);
        WalkTrap(tour);
        WalkTrainers(tour);
        WalkTrainerPlaces(tour);
    }

    /// <summary>
    /// Writes the options before entering the fight, so that it starts with them. The trainers come
    /// back switched off, and a part that needs one acting has to switch it on itself.
    /// </summary>
    static Driver Open(Tour tour, QuickFightSetUp setUp, bool swipes = true)
    {
        var game = tour.Open("Empty");
        GameMaster.Instance.option[OptionSlot.SwipeControls] = swipes ? 1 : 0;
        GameMaster.Instance.option[OptionSlot.Gore] = (int)GoreLevel.Wounds;
        setUp.Enter(game).WaitForFight();
        game.Battle.cTwo.SetDummy();
        foreach (var trainer in Scene.FindAll<Trainer>())
            trainer.ToggleTrainer(false);
        return Stand(game, 0).Wait(1.2f);
    }

    /// <summary>
    /// Keeps the two fighters 2 apart, with ours on the right: a middle of -5 puts ours at -4 and
    /// the foe at -6. It does not wait, so the caller has to let the game run.
    /// </summary>
    static Driver Stand(Driver game, float middle)
    {
        game.Battle.cOne.Position = new(middle + 1, 0, 0);
        game.Battle.cTwo.Position = new(middle - 1, 0, 0);
        return game;
    }

    static void WalkWounds(Tour tour)
    {
        var game = Open(tour, Fight);
        var hud = Scene.Get<BattleHUD>();
        // The second finger goes by the number 2 and the first by the default, and both stay down
        // for the picture. They must be lifted by the same numbers.
        game.PutFinger(new(380, 240)).MoveFinger(new(330, 255)).PutFinger(new(1500, 260), 2).MoveFinger(new(1480, 260), 2);
        hud.SetP1StartHealth(250, 150, 100);
        hud.SetShieldHealth(Side.One, 40, firstTime: false);
        // Only the display is told, not the fighters. Each call gives the health left and then the
        // loss: 250 - 50 = 200 here, and for the foe's critical hit below 216 - 95 = 121.
        hud.SetP1Health(200, HitType.None, 50);
        hud.SetP2Health(216, HitType.Hit, 34);
        game.Wait(0.1f);
        tour.Stop("joysticks");

        game.LiftFinger(default).LiftFinger(default, 2).Wait(0.5f);
        hud.SetP2Health(121, HitType.Critical, 95);
        hud.SetShieldHealth(Side.One, 10, firstTime: false);
        game.Wait(0.15f);
        tour.Stop("critical-hit");
        // The same blow again, now 0.15 + 0.45 = 0.6 seconds after it was shown.
        game.Wait(0.45f);
        tour.Stop("critical-hit-fading");
    }

    static void WalkButtons(Tour tour)
    {
        var game = Open(tour, Fight with { Arena = ArenaId.Gallia }, swipes: false);
        // The finger is held on the button while the picture is taken, and lifted before the key
        // is pressed.
        game.PutFinger(game.PixelOf("P1Btns/MoveBtns/MoveLeftBtn")).Wait(0.2f);
        tour.Stop("buttons");
        game.LiftFinger(default).Press(Key.Up).Wait(1);
        tour.Stop("buttons-beside-keys");

        // Does by hand what Open would do, because this fight needs a touch device and a human
        // second player, who must not be made a dummy.
        game = tour.Open("Empty", new() { Touch = true });
        GameMaster.Instance.option[OptionSlot.SwipeControls] = 0;
        (Fight with { P2IsHuman = true }).Enter(game).WaitForFight().Wait(1.5f);
        Stand(game, 0).Wait(0.5f);
        Scene.Get<BattleHUD>().SetP2Health(216, HitType.Hit, 34);
        game.Wait(0.1f);
        tour.Stop("buttons-split-screen");
    }

    static void WalkTrap(Tour tour)
    {
        var game = Open(tour, Fight with { Arena = ArenaId.Ludus, Trainers = false });
        var traps = Scene.Get<TrapManager>().trap;
        traps[0].Spawn(new(2.6f, 0, 0));
        // The first trap is half a second into its preparation before the second is spawned, and
        // one frame later the picture catches the two at different moments of their warning.
        game.WaitUntil(() => traps[0].Phase == TrapPhase.Preparing).Wait(0.5f);
        traps[1].Spawn(new(-2.6f, 0, 0));
        game.Step();
        tour.Stop("trap-warning");
        // Puts our fighter 0.2 from the first trap, in time for its strike.
        game.Battle.cOne.Position = new(2.4f, 0, 0);
        game.WaitUntil(() => traps[0].Phase == TrapPhase.Attacking).Wait(0.15f);
        tour.Stop("trap-strike");
    }

    static void WalkTrainers(Tour tour)
    {
        var game = Open(tour, Fight with { Arena = ArenaId.Ludus });
        var (first, second) = (Scene.Get("P1Trainer").Get<Trainer>(), Scene.Get("P2Trainer").Get<Trainer>());
        // The foe is weakened before the second trainer alone is switched on, and a count of wines
        // below 3 then tells that one has been thrown.
        Stand(game, -5).Battle.cTwo.cStats.health = 100;
        second.ToggleTrainer(true);
        game.WaitUntil(() => second.wines < 3).Wait(0.3f);
        tour.Stop("trainer-throws");

        // Moves the fight to the other end, from around -5 to around 5, before the first trainer
        // is made to cheer.
        Stand(game, 5).Wait(1.5f);
        first.Animate("Cheer");
        game.Wait(0.55f);
        tour.Stop("trainer-cheers");
        game.Kill(game.Battle.cOne).Wait(0.6f);
        tour.Stop("trainer-despairs");
    }

    /// <summary>Both trainers in their places in every arena, seen from the fight at either end.</summary>
    static void WalkTrainerPlaces(Tour tour)
    {
        for (var arena = ArenaId.Ludus; arena <= ArenaId.Palace; arena++)
        {
            var game = Open(tour, Fight with { Arena = arena });
            var (left, right) = GameMaster.Instance.GetArenaXLimits();
            // Stays clear of the limit: with a right limit of 10 the middle is 8.5, so ours stands
            // at 9.5 and the foe at 7.5.
            Stand(game, right - 1.5f).Wait(1.5f);
            tour.Stop($"trainers-{arena.ToString().ToLowerInvariant()}-right");
            Stand(game, left + 1.5f).Wait(1.5f);
            tour.Stop($"trainers-{arena.ToString().ToLowerInvariant()}-left");
        }
    }
}
