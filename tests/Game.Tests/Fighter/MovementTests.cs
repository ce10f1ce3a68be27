/*
 * Checks that fighters hop, are knocked about and come to rest upright, in the open, against walls
 * and against each other. Most tests place the fighters in a sparring bout, drive them through
 * SetPrefVelocity, Jump or blows, and give them two seconds to settle; one plays the arcade
 * through its keys. Directions are written in terms of cMotor.dir, which points behind a fighter,
 * so ahead is its negative and one formula serves both sides.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class MovementTests
{
    [Theory]
    [InlineData(Side.One, 1)]
    [InlineData(Side.One, -1)]
    [InlineData(Side.Two, 1)]
    [InlineData(Side.Two, -1)]
    public void A_hop_is_knee_high_and_cannot_be_repeated_in_the_air(Side side, int heading)
    {
        using var bout = Sparring.Start(side);
        var fighter = bout.Ours;
        var (start, highest) = (fighter.Position.X, 0f);

        fighter.SetPrefVelocity(new(heading, 0));
        fighter.Jump(new(heading, 0));
        // He has to leave the ground first. Otherwise the wait for his landing could end at once,
        // and the second Jump would not be made in the air.
        bout.Game.WaitUntil(() => !fighter.IsGrounded, 0.2f);
        fighter.Jump(Vector2.UnitY);
        // The height is recorded inside the condition, and must come before the ground check: the
        // other way round, && would skip it while he is in the air and the peak would be lost.
        bout.Game.WaitUntil(() => (highest = Math.Max(highest, fighter.Position.Y)) > 0 && fighter.IsGrounded, 0.6f);

        Assert.InRange(highest, 0.25f, 0.5f);
        // Multiplying by the heading makes the distance positive for a hop to either side.
        Assert.InRange((fighter.Position.X - start) * heading, 1, 2.5f);
    }

    [Theory]
    [InlineData(Side.One)]
    [InlineData(Side.Two)]
    public void Every_blow_throws_a_fighter_backward_and_he_is_upright_two_seconds_later(Side side)
    {
        using var bout = Sparring.Start(side);
        var foe = bout.Foe;
        bout.Ours.cStats.strength = 10;
        HashSet<HitType> met = [];

        foreach (var attack in Enum.GetValues<AttackType>())
        {
            foreach (var aim in new[] { BodyPart.Head, BodyPart.Torso, BodyPart.Legs, BodyPart.Feet })
            {
                foe.Heal(1000);
                var start = bout.Line(3).Foe.Position.X;
                // Pushes are given straight to the foe as a knockback, not as a strike.
                if (attack.IsPush())
                    foe.GetKnockedBack(0, CharacterMotor.PushLift);
                else
                    bout.Strike(attack, aim, 10);
                met.Add(foe.lastHitType);
                bout.Game.Wait(2);

                // As dir points behind him, the product is positive when he moved backward: from 2
                // to 3 with dir 1, or from -2 to -3 with dir -1, both give 1.
                var (lean, thrownBack) = (foe.Object.Angle, (foe.Position.X - start) * foe.cMotor.dir);
                Assert.True(foe.IsGrounded && Math.Abs(lean) < 3, $"{attack} at the {aim} left him at {lean}°");
                Assert.True(attack == AttackType.None || thrownBack > 0, $"{attack} pulled him in");
            }
        }

        // Guards the test itself: if the blows stopped producing one of these kinds of hit, the
        // loop above could pass without having tried it.
        Assert.Superset(new HashSet<HitType> { HitType.Hit, HitType.Critical, HitType.KnockBack }, met);
    }

    [Fact]
    public void A_wild_brawl_keeps_both_fighters_between_the_walls_and_on_their_own_sides_and_is_the_same_every_time()
    {
        // Two whole brawls must end alike to the last digit, so a random draw or a physics step
        // that differed between them would be likely to show here.
        Assert.Equal(Brawl(), Brawl());

        static (Vector3, Vector3, int, int) Brawl()
        {
            using var bout = Sparring.Start();
            var (right, left) = (bout.Ours, bout.Foe);
            for (var turn = 0; turn < 600; turn++)
            {
                foreach (var fighter in new[] { right, left })
                {
                    // The 0.4 leans the random heading toward the opponent. With dir 1 the
                    // sideways part runs from -1.4 to 0.6 before it is normalised, so the two keep
                    // meeting.
                    var heading = new Vector2(Rng.Range(-1f, 1f) - 0.4f * fighter.cMotor.dir, Rng.Range(0f, 1f)).Normalised();
                    fighter.SetPrefVelocity(heading);
                    fighter.Jump(heading);
                    fighter.PrepareAction(new(Rng.Range(-1, 2), Rng.Range(-1, 2)));
                    // Healing keeps both alive for 590 turns. In the last ten it adds nothing, so
                    // wounds add up and the health returned says something about the fight.
                    fighter.Heal(turn < 590 ? 1000 : 0);
                    Assert.InRange(fighter.Position.X, -9, 9);
                    Assert.InRange(fighter.Position.Y, -0.05f, 2);
                }

                bout.Game.Step(12);
                Assert.True(left.Position.X < right.Position.X);
            }

            return (right.Position, left.Position, right.GetHealth(), left.GetHealth());
        }
    }

    // Pressed into a wall or a foe, his round foot cannot roll him upright, and only friction held him aslant.
    [Fact]
    public void A_fighter_pushed_against_the_arenas_edge_stands_straight_two_seconds_after()
    {
        using var game = Driver.InScene("ArcadeMenus").StartArcade();
        var (player, rebel) = (game.WaitForFight().Battle.cOne, game.Battle.cTwo);
        var edge = GameMaster.Instance.GetArenaXLimits().Left;
        rebel.Respawn(new Vector2(-20.4f, 0));
        rebel.Freeze(true);
        player.Respawn(new Vector2(-18.5f, 0));

        // Holding A presses the player leftward into the frozen rebel for four seconds, with a
        // blow at every other step.
        game.Hold(Key.A);
        for (var step = 0; step < 20; step++)
            (step % 2 == 0 ? game.Press(Key.Right) : game).Wait(0.2f);
        game.Release(Key.A);
        // The player is moved well away, so that nothing props the rebel up or pins him while he
        // rights himself.
        player.Respawn(new Vector2(4, 0));
        game.Wait(2);

        Assert.True(rebel.Position.X < edge, $"he stands at {rebel.Position.X}");
        AssertStandsStraight(rebel);
    }

    // Knocked spinning into a wall, he came to rest with his round foot wedged between it and the floor: held by friction
    // at both, far enough over that the point under him was clear of the floor, so that he counted as in the air and
    // nothing righted him, nor could the computer hop him free.
    [Theory]
    [InlineData(Side.Two, 44)]
    [InlineData(Side.Two, 46)]
    [InlineData(Side.Two, 48)]
    [InlineData(Side.One, 46)]
    public void A_fighter_wedged_far_over_between_the_wall_and_the_floor_stands_straight_two_seconds_after(Side side, float lean)
    {
        const float InnerWall = 9;
        using var bout = Sparring.Start(side);
        var (fighter, foe) = (bout.Ours, bout.Foe);
        // The foe is sent to the other half of the arena, so that he cannot touch the fighter.
        foe.Respawn(new Vector2(foe.cMotor.dir * 5, 0));

        // The wall is on the side he faces away from, and his head leans away from it.
        var wall = fighter.cMotor.dir * InnerWall;
        var tilt = fighter.cMotor.dir * lean;
        var up = new Vector2(-MathF.Sin(float.DegreesToRadians(tilt)), MathF.Cos(float.DegreesToRadians(tilt)));
        // The foot just touches both wall and floor, and the body's origin is one radius from its
        // centre, down along the lean. With dir 1 and a lean of 46° the centre is (8.6, 0.4) and
        // the origin about (8.89, 0.12), so the point under him is off the floor.
        var footCentre = new Vector2(wall - fighter.cMotor.dir * FootRadius, FootRadius);
        fighter.Object.Position = new Vector3(footCentre - up * FootRadius, 0);
        fighter.Object.Angle = tilt;
        fighter.cMotor.rb.Stop();
        bout.Game.Wait(2);

        AssertStandsStraight(fighter);
    }

    // The dummy stops the first side's bulk alone. Counted as an obstacle by the second side too, it held the foe who
    // stood in it from hopping on toward the player.
    [Fact]
    public void The_foe_hops_through_the_dummy_as_far_as_in_the_open()
    {
        using var bout = Sparring.Start(Side.Two, apart: 16);
        var (foe, dummy) = (bout.Ours, Content.Load<Prefab>("battle/dummy").Create());
        // His foot's rim in the dummy, where the dummy would stop the player.
        Assert.Equal(HopFrom(dummy.Position.X - FootRadius), HopFrom(-6), tolerance: 0.1);

        float HopFrom(float x)
        {
            foe.Respawn(new Vector2(x, 0));
            bout.Game.Wait(0.5f);
            var ahead = new Vector2(-foe.cMotor.dir, 0);
            foe.SetPrefVelocity(ahead);
            foe.Jump(ahead);
            // Just after Jump he may still count as grounded, so waiting first for him to leave
            // the floor keeps the second wait from ending before the hop.
            bout.Game.WaitUntil(() => !foe.IsGrounded, 0.2f).WaitUntil(() => foe.IsGrounded, 1);
            foe.SetPrefVelocity(default);
            return foe.Position.X - x;
        }
    }

    [Fact]
    public void Fighters_who_hop_into_each_other_keep_their_feet_and_stand_straight_when_they_stop()
    {
        const float Aslant = 15;
        using var bout = Sparring.Start(apart: 1.6f);
        var (right, left) = (bout.Ours, bout.Foe);
        var (aslant, standing) = (0, 0);
        for (var frame = 0; frame < 300; frame++)
        {
            // Hops every 21 and 23 frames coincide only at frame 0 within the 300, so the fighters
            // meet at many different moments of a hop.
            foreach (var (fighter, every) in new[] { (right, 21), (left, 23) })
            {
                var ahead = new Vector2(-fighter.cMotor.dir, 0);
                if (frame % every == 0)
                {
                    fighter.SetPrefVelocity(ahead);
                    fighter.Jump(ahead);
                }
                standing += fighter.IsGrounded ? 1 : 0;
                aslant += fighter.IsGrounded && Math.Abs(fighter.Object.Angle) > Aslant ? 1 : 0;
            }
            bout.Game.Step();
        }

        // Fewer than a quarter of the grounded frames, both fighters counted together, may be
        // aslant. With 400 on the ground that allows 99.
        Assert.True(aslant * 4 < standing, $"{aslant} of {standing} frames on the ground aslant");
        right.SetPrefVelocity(default);
        left.SetPrefVelocity(default);
        bout.Game.Wait(2);
        AssertStandsStraight(right);
        AssertStandsStraight(left);
    }

    /// <summary>
    /// Has to match the foot of the fighter's body, since the starting places beside the wall and
    /// in the dummy are worked out from it.
    /// </summary>
    const float FootRadius = 0.4f;

    /// <summary>Fails unless he stands upright with his foot on the floor.</summary>
    internal static void AssertStandsStraight(CharacterMaster fighter)
    {
        const float Straight = 5, FeetOnTheFloor = 0.02f;
        Assert.True(
            Math.Abs(fighter.Object.Angle) < Straight && fighter.Position.Y < FeetOnTheFloor,
            $"{fighter.cStats.name} leans {fighter.Object.Angle:F1}° with his feet {fighter.Position.Y:F3} up");
    }
}
