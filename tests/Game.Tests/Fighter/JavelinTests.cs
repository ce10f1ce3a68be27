/*
 * Throws javelins in a sparring bout and checks where they end up: in a body, in a shield, loose
 * on the sand, on a fighter's back or free for reuse. Most tests prepare distance, stance, armour
 * or shield first, call Land to throw and wait for the flight to end, then let the game run on
 * before they read positions. The rest drive the throw or the javelin pool directly and compare
 * states with the number each fighter carries.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class JavelinTests
{
    [Theory]
    [InlineData(Side.One, "weapon.gladius")]
    [InlineData(Side.Two, "weapon.gladius")]
    [InlineData(Side.One, "weapon.hasta")]
    [InlineData(Side.Two, "weapon.bearded-axe")]
    public void A_standing_throw_from_either_stance_hits_an_opponent_four_to_nine_away(Side side, string weapon)
    {
        using var bout = Sparring.Start(side);
        bout.Ours.cStats.weapon = Sparring.Item<WeaponDefinition>(weapon);

        for (var attempt = 0; attempt < 12; attempt++)
        {
            // Integer division gives two throws at each distance from 4 to 9, the first low and
            // the second high: attempt 5 is thrown from 6 away in the high stance. Health is read
            // before the throw, as earlier hits have already lowered it.
            var (apart, isHigh, health) = (4 + attempt / 2, attempt % 2 == 1, bout.Foe.GetHealth());
            bout.Line(apart).Ours.cMotor.hStance = isHigh;
            Land(bout);

            Assert.True(bout.Foe.GetHealth() < health, $"Missed from {apart} away, in the {(isHigh ? "high" : "low")} stance");
        }
    }

    [Theory]
    [InlineData(Side.One)]
    [InlineData(Side.Two)]
    public void A_javelin_sticks_is_snapped_by_a_sweeping_blow_and_its_stub_follows_the_fighter_down(Side side)
    {
        using var bout = Sparring.Start(side);
        var (foe, javelin) = (bout.Foe, Land(bout));
        // Taken before the javelin snaps, while the stub is still its child. Afterwards the two
        // part: the stub stays in the fighter and the rest drops to the floor.
        var stub = javelin.Child("Stuck");
        Assert.Same(foe, javelin.stuckIn);

        // Another thrown hit must leave the javelin whole, which shows that it is the kind of blow
        // that snaps it and not damage as such.
        bout.Strike(AttackType.Throw, BodyPart.Torso, 1);
        Assert.False(javelin.broken);

        bout.Strike(AttackType.HighSwing, BodyPart.Torso, 1).Game.Wait(3);
        Assert.True(javelin.broken && stub.IsWithin(foe.Object));
        Assert.InRange(javelin.Position.Y, 0, 0.15f);

        foe.Die(BodyPart.Torso, AttackType.LowSwing, HitSource.Blade);
        bout.Game.Wait(4);
        Assert.InRange(Vector3.Distance(stub.Position, foe.GetDeathFollowTr()!.Position), 0, 1.1f);
    }

    [Fact]
    public void A_killing_javelin_stays_in_the_corpse_until_that_corpse_is_needed_again()
    {
        using var bout = Sparring.Start();
        GameMaster.Instance.option[OptionSlot.MaxRagdolls] = 4;
        // One point of health makes the javelin itself the killer, so it has to pass from the
        // living fighter to his ragdoll.
        bout.Line(6).Foe.cStats.health = 1;

        var javelin = Land(bout);
        Assert.True(javelin.Object.IsWithin(bout.Foe.cGore.assignedRagdoll!.Object));

        // He is healed and lined up so that he can fall a second time. By then the javelin must
        // have left the first corpse and be Free.
        bout.Foe.Heal(10);
        bout.Line(6).Foe.Die(BodyPart.Torso, AttackType.LowSwing, HitSource.Blade);
        Assert.Equal(JavelinState.Free, javelin.State);
    }

    [Theory]
    [InlineData(Side.One)]
    [InlineData(Side.Two)]
    public void A_javelin_in_a_shield_falls_with_it_when_it_breaks(Side side)
    {
        using var bout = Sparring.Start(side);
        var foe = bout.Foe;
        foe.cStats.shield = Sparring.Item<ShieldDefinition>("shield.scutum");
        bout.Line(7).Foe.PrepareAction(Vector2.Zero);

        var javelin = Land(bout);
        // Health still at 1000 proves that the shield took the whole hit.
        Assert.Equal((BodyPart.Shield, 1000), (javelin.stuckInBodyPart, foe.GetHealth()));

        foe.cStats.ForceDamageShield(1000);
        bout.Game.Wait(3);
        Assert.False(foe.GetHasShield());
        // The javelin hangs on the fallen shield, so its parent must show the broken sprite and
        // lie near the floor.
        Assert.Equal(foe.cStats.shield.brokenSprite, javelin.Object.Parent!.Get<SpriteView>().sprite);
        Assert.InRange(javelin.Object.Parent.Position.Y, 0, 0.4f);
    }

    [Theory]
    [InlineData(Side.One)]
    [InlineData(Side.Two)]
    public void A_javelin_bounces_off_heavy_armour_and_is_picked_up_by_a_fighter_with_room_for_it(Side side)
    {
        using var bout = Sparring.Start(side);
        var (foe, stats) = (bout.Foe, bout.Foe.cStats);
        (stats.headArmor, stats.torsoArmor, stats.handArmor, stats.legArmor, stats.endurance) = (50, 50, 50, 50, 10);
        bout.Javelins.RespawnThrowables(foe, 5);

        var javelin = Land(bout);
        bout.Game.Wait(4);
        // He is stood right over the loose javelin while he carries 3, which is all he has room
        // for although 5 were asked for, so it stays where it is.
        foe.Position = javelin.Position with { Y = 0 };
        bout.Game.Wait(0.5f);
        Assert.Equal((JavelinState.Loose, 3), (javelin.State, foe.javs));

        // Taking one in hand brings him down to 2 and makes room, so the same javelin is now
        // picked up and he is back at 3.
        foe.PrepareThrow(autoThrow: false);
        Assert.Equal(2, foe.javs);
        bout.Game.Wait(0.5f);
        Assert.Equal((JavelinState.OnBack, 3), (javelin.State, foe.javs));
    }

    [Fact]
    public void A_wound_up_throw_is_held_until_it_is_released_and_a_push_knocks_it_from_the_hand()
    {
        using var bout = Sparring.Start();
        var (thrower, javelins) = (bout.Ours, bout.Javelins.Javelins);
        bout.Javelins.RespawnThrowables(thrower, 2);

        thrower.PrepareThrow(autoThrow: false);
        bout.Game.Wait(3);
        Assert.Equal(JavelinState.InHand, javelins[0].State);
        thrower.ReleaseThrow();
        // One step is enough for the release to take effect, whereas three seconds of waiting
        // before it left the javelin in the hand.
        bout.Game.Step();
        Assert.Equal(JavelinState.Flying, javelins[0].State);

        bout.Game.Wait(1);
        thrower.PrepareThrow(autoThrow: false);
        thrower.GetKnockedBack(0, 0);
        Assert.Equal((JavelinState.Loose, 0), (javelins[1].State, thrower.javs));
    }

    [Fact]
    public void The_pool_grows_to_its_limit_and_then_takes_javelins_from_the_sand()
    {
        using var bout = Sparring.Start();

        // Thirty rounds of 3 ask for 90 javelins, 18 more than the 72 at which the pool stops
        // growing, so the last rounds depend on javelins dropped before.
        for (var round = 0; round < 30; round++)
        {
            bout.Javelins.DropJavelinsInInventory(bout.Ours);
            bout.Javelins.SetPlayerThrowables(3, -1);
        }

        bout.Game.Step();
        Assert.Equal((72, 3, 0), (bout.Javelins.Javelins.Count, bout.Ours.javs, bout.Foe.javs));
    }

    [Fact]
    public void A_sides_javelins_are_counted_given_and_dropped_by_the_side_alone()
    {
        using var bout = Sparring.Start();
        var (javelins, p1, p2) = (bout.Javelins, bout.Ours, bout.Foe);
        Assert.Equal((p1, p2, p2), (javelins.Lead(1), javelins.Lead(0), javelins.Lead(-1)));

        javelins.RespawnPlayerThrowables(Side.Two, 5);
        p2.PrepareThrow(autoThrow: false);
        bout.Game.Wait(1);
        Assert.Equal(
            (2, true, 0, false), (javelins.JavsOf(p2), javelins.CanThrow(p2), javelins.JavsOf(null), javelins.CanThrow(p1)));

        javelins.DropJavelinInHand(Side.Two);
        // The javelin in the hand was already taken off the count, so dropping it leaves 2.
        // Dropping those as well makes 3 loose.
        Assert.Equal((1, 2), (javelins.Javelins.Count(jav => jav.State == JavelinState.Loose), p2.javs));

        javelins.DropJavelinsInInventory(Side.Two);
        var loose = javelins.Javelins.Count(jav => jav.State == JavelinState.Loose);
        Assert.Equal((3, 0, false), (loose, p2.javs, javelins.CanThrow(p2)));
    }

    /// <summary>
    /// Throws one javelin for our side and lets the game run until it is no longer flying, for up
    /// to three seconds. The caller must check the state itself, since a javelin that stuck and one
    /// that bounced off both end the wait.
    /// </summary>
    static Throwable Land(Sparring bout)
    {
        var javelin = bout.Throw();
        bout.Game.WaitUntil(() => javelin.State != JavelinState.Flying, 3);
        return javelin;
    }
}
