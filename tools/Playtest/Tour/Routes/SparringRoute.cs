/*
 * Plays the same bout twice, with the player on either side, and takes pictures from the first aim
 * to the last thrown item. Each bout runs in a fresh game, but within it the steps build on one
 * another: the shield must hold for one picture and be broken for the next, and the foe must live
 * until the fall. A step moved or removed therefore changes the pictures after it.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>What blows, javelins and deaths leave on a fighter, for each side.</summary>
sealed class SparringRoute : Route
{
    public override void Walk(Tour tour)
    {
        foreach (var side in new[] { Side.One, Side.Two })
        {
            var bout = Sparring.Enter(tour.Open("Empty"), GoreLevel.Wounds, side);
            var game = bout.Game;
            bout.Ours.cStats.strength = 6;
            Arm(bout.Foe.cStats);
            bout.Line(3);

            bout.Javelins.RespawnThrowables(bout.Ours, 3);
            bout.Ours.PrepareThrow(autoThrow: false);
            bout.Foe.Jump(Vector2.UnitY);
            game.Wait(0.45f);
            Stop("aim");

            bout.Ours.ReleaseThrow();
            game.Wait(0.2f);
            Stop("flight");

            game.Wait(1);
            bout.Line(5.5f).Foe.PrepareAction(Vector2.Zero);
            bout.Throw();
            game.Wait(0.6f);
            Stop("shield");

            // The shield that stopped the last javelin is broken first, so that the next one can
            // reach the body.
            bout.Foe.cStats.ForceDamageShield(1000);
            // The negative factor puts the foe across the centre: with ours at x = -5 the foe
            // stands at 1.5, a gap of 6.5.
            bout.Foe.Position = bout.Ours.Position * -0.3f;
            bout.Throw();
            game.Wait(0.4f);
            Stop("pierced");

            bout.Strike(AttackType.HighSwing, BodyPart.Head, 10);
            game.Wait(0.2f);
            Stop("wounded");

            bout.Foe.cStats.health = 1;
            bout.Foe.Position = bout.Ours.Position * -0.5f;
            bout.Throw();
            // Waits for the death itself, as the flight takes its own time, then a quarter of a
            // second to catch the body in mid-fall.
            game.WaitUntil(() => !bout.Foe.IsAlive).Wait(0.25f);
            Stop("falling");
            game.Wait(4);
            Stop("fallen");

            for (var attack = AttackType.LowSwing; attack <= AttackType.LowPush; attack++)
            {
                bout.Foe.cStats.RandomizeAll();
                // Each attack's value moves the spot 2.2 further back, so the deaths do not share
                // one place: value 0 gives 4, 1 gives 1.8 and 2 gives -0.4, times the facing.
                bout.Foe.Respawn(new Vector2(bout.Foe.cMotor.dir * (4 - 2.2f * (int)attack), 0));
                game.Wait(0.2f);
                bout.Foe.Die(BodyPart.Torso, attack, HitSource.Blade);
            }

            game.Wait(4);
            Stop("corpses");

            bout.Line(5);
            var items = Scene.Get<ConsumableManager>();
            var hand = new SceneObject("Hand") { Position = new Vector3(0, 2.2f, 0) };
            foreach (var type in Enum.GetValues<ConsumableType>().Reverse())
            {
                items.ThrowConsumable(items.EquipConsumable(type, bout.Foe.Team, hand));
                game.Wait(type == ConsumableType.Stone ? 0.05f : 0.3f);
            }

            Stop("thrown");

            // The side is part of the name, as in "one-aim", so the second bout does not overwrite
            // the first one's pictures.
            void Stop(string name) => tour.Stop($"{side}-{name}".ToLowerInvariant());
        }
    }

    static void Arm(CharacterStats stats)
    {
        stats.shield = Sparring.Item<ShieldDefinition>("shield.gallic-oval");
        stats.helmet = Sparring.Item<ApparelDefinition>("helmet.murmillo");
    }
}
