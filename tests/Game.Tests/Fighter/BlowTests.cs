/*
 * Checks what blows do to a fighter: that he dies only once, that the gore level decides on blood
 * and scars, and that a further member of a team can be hurt only in a team battle. The blows come
 * straight from GetKnockedBack, Strike and Die, or from a real swing where reach matters. Results
 * are read from events, gore slots and health.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class BlowTests
{
    [Fact]
    public void A_fighter_dies_once_however_many_blows_follow()
    {
        using var bout = Sparring.Start();
        var (foe, deaths, hits) = (bout.Foe, 0, 0);
        foe.deathEvent += () => deaths++;
        foe.getHitEvent += () => hits++;
        foe.cStats.health = 1;

        // With one point of health left this push kills, and it counts as a death, not as a hit.
        // The push and the strike that follow must add to neither count.
        foe.GetKnockedBack(0, 0);
        foe.GetKnockedBack(0, 0);
        bout.Strike(AttackType.HighDown, BodyPart.Head, 50).Game.Wait(1);

        Assert.Equal((1, 0, 0), (deaths, hits, foe.GetHealth()));
        Assert.Single(Scene.FindAll<Ragdoll>());
        Assert.Null(BattleTeams.NearestEnemy(bout.Ours));
    }

    [Theory]
    [InlineData(GoreLevel.None, false, false)]
    [InlineData(GoreLevel.Blood, true, false)]
    [InlineData(GoreLevel.Wounds, true, true)]
    public void The_gore_option_decides_what_blows_leave_on_the_living_and_the_dead(GoreLevel level, bool bleeds, bool scars)
    {
        using var bout = Sparring.Enter(Driver.InScene("Empty"), level);
        var gore = bout.Foe.cGore;

        for (var blow = 0; blow < 8; blow++)
            bout.Strike(AttackType.LowSwing, BodyPart.Feet, 10);
        Assert.Equal(bleeds, gore.cBodyPart.Bleeder.Count > 0);
        Assert.Equal(scars, gore.GetBodyPartGore(GoreSlot.Feet) is not null);

        bout.Foe.Die(BodyPart.Head, AttackType.HighSwing, HitSource.Blade);
        Assert.Equal(bleeds, gore.assignedRagdoll!.Child<Particles>("Torso/BleederDeath").Count > 0);
        Assert.Equal(scars, gore.GetRagdollBodyPartGore(GoreSlot.Head) is not null);

        // Lining up again must clear the scars of the last fight.
        bout.Line(4);
        Assert.Null(gore.GetBodyPartGore(GoreSlot.Feet));
    }

    [Fact]
    public void A_cloned_fighter_joins_his_team_and_can_be_struck_only_in_a_team_battle()
    {
        using var bout = Sparring.Start(apart: 8);
        var comrade = bout.Foe.Object.Clone(bout.Foe.Object.Parent, "P2 (2)").Get<CharacterMaster>();
        comrade.Respawn(new(3, 0));
        Assert.Same(comrade, BattleTeams.NearestEnemy(bout.Ours));

        bout.Ours.PrepareAction(-Vector2.UnitX);
        bout.Game.Wait(1.5f);
        // He is the nearest enemy and within reach, yet unhurt; the same swing hurts him below
        // once the flag is set.
        Assert.Equal(1000, comrade.GetHealth());

        BattleTeams.TeamBattle = true;
        bout.Ours.PrepareAction(-Vector2.UnitX);
        bout.Game.Wait(1.5f);
        Assert.True(comrade.GetHealth() < 1000);

        Scene.Load("Empty");
        bout.Game.Step();
        // The flag is static and would outlast this bout, so loading a scene has to reset it.
        Assert.False(BattleTeams.TeamBattle);
    }
}
