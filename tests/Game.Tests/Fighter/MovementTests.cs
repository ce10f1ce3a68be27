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
        bout.Game.WaitUntil(() => !fighter.IsGrounded, 0.2f);
        fighter.Jump(Vector2.UnitY);
        bout.Game.WaitUntil(() => (highest = Math.Max(highest, fighter.Position.Y)) > 0 && fighter.IsGrounded, 0.6f);

        Assert.InRange(highest, 0.25f, 0.5f);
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
                if (attack.IsPush())
                    foe.GetKnockedBack(0, CharacterMotor.PushLift);
                else
                    bout.Strike(attack, aim, 10);
                met.Add(foe.lastHitType);
                bout.Game.Wait(2);

                var (lean, thrownBack) = (foe.Object.Angle, (foe.Position.X - start) * foe.cMotor.dir);
                Assert.True(foe.IsGrounded && Math.Abs(lean) < 3, $"{attack} at the {aim} left him at {lean}°");
                Assert.True(attack == AttackType.None || thrownBack > 0, $"{attack} pulled him in");
            }
        }

        Assert.Superset(new HashSet<HitType> { HitType.Hit, HitType.Critical, HitType.KnockBack }, met);
    }

    [Fact]
    public void A_wild_brawl_keeps_both_fighters_between_the_walls_and_on_their_own_sides_and_is_the_same_every_time()
    {
        Assert.Equal(Brawl(), Brawl());

        static (Vector3, Vector3, int, int) Brawl()
        {
            using var bout = Sparring.Start();
            var (right, left) = (bout.Ours, bout.Foe);
            for (var turn = 0; turn < 600; turn++)
            {
                foreach (var fighter in new[] { right, left })
                {
                    var heading = new Vector2(Rng.Range(-1f, 1f) - 0.4f * fighter.cMotor.dir, Rng.Range(0f, 1f)).Normalised();
                    fighter.SetPrefVelocity(heading);
                    fighter.Jump(heading);
                    fighter.PrepareAction(new(Rng.Range(-1, 2), Rng.Range(-1, 2)));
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
}
