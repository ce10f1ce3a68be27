/*
 * Checks what becomes of a fighter's body: that it comes to rest in one piece, is flung the right
 * way, takes his gear along and is reused in the right order. A death hands over through
 * cGore.assignedRagdoll, which the tests read while that death is the latest, because lining the
 * fighters up again can change it. Resting poses are measured only after several seconds of game
 * time.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class RagdollTests
{
    [Theory]
    [InlineData(Side.One)]
    [InlineData(Side.Two)]
    public void However_he_dies_a_fighter_lies_still_and_in_one_piece_within_five_seconds(Side side)
    {
        using var bout = Sparring.Enter(Driver.InScene("Empty", new() { FrameRate = 30 }), GoreLevel.Wounds, side);
        var (foe, attacks) = (bout.Foe, Enum.GetValues<AttackType>());
        var puppet = Content.Load<Prefab>("fighter/puppet").Inspect();
        // The joint positions of the untouched puppet serve as the measure: after each death a
        // joint may sit at most 0.03 from its socket, or the body has come apart.
        var sockets = Joints(puppet).ToDictionary(joint => joint.Name, joint => joint.LocalPosition);

        for (var death = 0; death < 100; death++)
        {
            // The remainder walks through the attack types in turn, so each is used about equally
            // often in the hundred deaths.
            var attack = attacks[death % attacks.Length];
            foe.cStats.RandomizeAll();
            bout.Line(Rng.Range(2f, 17f));
            foe.Jump(new(Rng.Range(-1f, 1f), 0));
            foe.PrepareAction(new(Rng.Range(-1, 2), Rng.Range(-1, 2)));
            bout.Game.Step(Rng.Range(0, 15));
            foe.cStats.health = 1;
            // A single blow at a random part need not kill, even at health 1, so blows go on until
            // he falls.
            while (foe.IsAlive)
                bout.Strike(attack, Rng.Pick(Anatomy.All), 50);

            var corpse = foe.cGore.assignedRagdoll!.Object;
            // The list is indexed by BodyPart below, so Rig.BodyParts must keep the order of that
            // enum.
            var limbs = Rig.BodyParts.Select(corpse.Child).ToList();
            // 1.3 seconds and then up to 3.7 make the five that the test allows. The fixed wait
            // comes first, so limbs that are asleep early do not end it.
            bout.Game.Wait(1.3f).WaitUntil(() => limbs.TrueForAll(limb => limb.Get<PhysicsBody>().IsAsleep), 3.7f);

            // Against a wall he may sit slumped.
            var (hips, head) = (limbs[(int)BodyPart.Torso].Position, limbs[(int)BodyPart.Head].Position);
            var isAtWall = Math.Abs(hips.X) > 7;
            Assert.InRange(hips.X, -9, 9);
            Assert.InRange(hips.Y, 0, isAtWall ? 0.55f : 0.3f);
            Assert.InRange(head.Y, 0, isAtWall ? 0.9f : 0.3f);
            Assert.InRange(limbs[(int)BodyPart.Feet].LocalAngle, -25, 25);
            foreach (var joint in Joints(corpse))
                Assert.Equal(0, Vector3.Distance(sockets[joint.Name], joint.LocalPosition), 0.03f);
        }

        // Only parts whose path has a slash hang from another part, so only these have a socket to
        // slip out of.
        static IEnumerable<SceneObject> Joints(SceneObject body) =>
            Rig.BodyParts.Where(path => path.Contains('/')).Select(body.Child);
    }

    [Theory]
    [InlineData(Side.One)]
    [InlineData(Side.Two)]
    public void An_overhead_blow_flings_the_corpse_away_with_its_arms(Side side)
    {
        using var bout = Sparring.Start(side);
        var foe = bout.Foe;
        foe.cStats.shield = Sparring.Item<ShieldDefinition>("shield.parma");
        var start = bout.Line(2).Foe.Position.X;

        foe.Die(BodyPart.Head, AttackType.HighDown, HitSource.Blade);
        bout.Game.Wait(4);

        var corpse = foe.cGore.assignedRagdoll!;
        // Positive means backward, away from the blow, whichever side he fights on.
        Assert.InRange((foe.GetDeathFollowTr()!.Position.X - start) * foe.cMotor.dir, 1.5f, 7);
        Assert.Equal(foe.cStats.shield.sprite, corpse.Child<SpriteView>("Shield").sprite);
        Assert.InRange(corpse.Child("Weapon").Position.Y, 0, 0.2f);
        Assert.False(corpse.Child("OffhandWeapon").Shown);
    }

    [Fact]
    public void The_oldest_corpse_makes_way_when_the_option_allows_no_more()
    {
        using var bout = Sparring.Start();
        GameMaster.Instance.option[OptionSlot.MaxRagdolls] = 1;
        List<Ragdoll> corpses = [];

        for (var death = 0; death < 4; death++)
        {
            bout.Line(4).Foe.Die(BodyPart.Torso, AttackType.LowSwing, HitSource.Blade);
            corpses.Add(bout.Foe.cGore.assignedRagdoll!);
        }

        // An allowance of 1 still comes to three ragdolls in the scene, so the fourth death has to
        // come round to the first corpse.
        Assert.Equal(3, Scene.FindAll<Ragdoll>().Count());
        Assert.Same(corpses[0], corpses[3]);
    }

    [Fact]
    public void A_sides_latest_corpse_is_the_last_of_its_fighters_to_fall_not_the_last_to_be_given_one()
    {
        using var bout = Sparring.Start();
        var (ragdolls, side) = (Scene.Get<RagdollManager>(), bout.Foe.Team);
        Assert.Null(ragdolls.GetLatestRagdollSpawned(side));

        bout.Line(4).Foe.Die(BodyPart.Torso, AttackType.LowSwing, HitSource.Blade);
        var fallen = bout.Foe.cGore.assignedRagdoll!;
        // Lining up again puts another ragdoll in use without a death, which is what sets the two
        // queries below apart.
        bout.Line(4);

        Assert.NotSame(fallen, ragdolls.GetLatestRagdollInUse(side));
        Assert.Same(fallen, ragdolls.GetLatestRagdollSpawned(side));
        Assert.Same(fallen.GetRagdollPartTr(BodyPart.Head), bout.Foe.cGore.GetLatestSpawnedRagdollPartTr(BodyPart.Head));
    }
}
