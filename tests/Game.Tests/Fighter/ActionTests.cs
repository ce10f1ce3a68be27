/*
 * Orders a fighter about and checks the timing and sequence of what he does: the phases of an
 * attack, the command kept while he is busy, the second blade that follows the first, and the
 * parry of crossed blades. Each test starts a bout of its own and gives orders through
 * PrepareAction, whose vector picks the action. It then lets the game run on with Wait, WaitUntil
 * or Step and reads the fighter's state or the events he raised.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class ActionTests
{
    const string Sword = "weapon.gladius", Spear = "weapon.hasta", Axe = "weapon.bearded-axe", TwinBlades = "weapon.pugios";
    /// <summary>
    /// Three frames of a sixtieth of a second make 0.05, and the last thousandth leaves room for
    /// rounding.
    /// </summary>
    const float ThreeFrames = 0.051f;

    [Theory]
    [InlineData(Sword, false, -1, 0, AttackType.LowSwing, 0.2f, 0.25f, 0.2f, false)]
    [InlineData(Sword, false, 0, 1, AttackType.LowUp, 0.2f, 0.25f, 0.05f, true)]
    [InlineData(Sword, true, 1, 0, AttackType.HighPush, 0.06f, 0.15f, 0.2f, true)]
    [InlineData(Spear, true, 0, 1, AttackType.HighUp, 0.2f, 0.25f, 0.42f, true)]
    [InlineData(Spear, false, 1, 0, AttackType.LowPush, 0.16f, 0.15f, 0.2f, false)]
    [InlineData(Axe, true, 0, -1, AttackType.HighDown, 0.7f, 0.3f, 0.42f, false)]
    [InlineData(TwinBlades, false, 0, -1, AttackType.LowDown, 0.2f, 0.31f, 0.2f, false)]
    public void An_attack_on_thin_air_takes_its_time_and_ends_in_its_stance(
        string weapon, bool high, int x, int y, AttackType attack, float windUp, float swing, float recovery, bool endsHigh)
    {
        using var bout = Sparring.Start();
        var fighter = bout.Ours;
        fighter.cStats.weapon = Sparring.Item<WeaponDefinition>(weapon);
        // At eight apart the blade meets nothing, so no contact can change the times.
        bout.Line(8).Ours.cMotor.hStance = high;

        fighter.PrepareAction(new(x, y));

        Assert.Equal(attack, fighter.GetAttType());
        // Each measurement starts where the one before it ended, so these three must stay in this
        // order. A phase may run over by the slack but not fall short: a wind-up of 0.2 may take
        // up to 0.251 seconds.
        Assert.InRange(SecondsWhile(() => fighter.IsPrepping), windUp, windUp + ThreeFrames);
        Assert.InRange(SecondsWhile(() => fighter.IsAttacking), swing, swing + ThreeFrames);
        Assert.InRange(SecondsWhile(() => fighter.IsCoolingDown), recovery, recovery + ThreeFrames);
        Assert.Equal(endsHigh, fighter.HighStance);

        double SecondsWhile(Func<bool> holds)
        {
            var start = Clock.Time;
            // If the phase never began, this ends almost at once and the result falls below the
            // expected range.
            bout.Game.WaitUntil(() => !holds());
            return Clock.Time - start;
        }
    }

    [Fact]
    public void A_busy_fighter_remembers_only_the_latest_command_and_forgets_it_when_he_is_pushed()
    {
        using var bout = Sparring.Start();
        var fighter = bout.Ours;
        List<ActionCode> started = [];
        fighter.cMotor.actionTriggered += started.Add;

        fighter.PrepareAction(-Vector2.UnitX);
        fighter.PrepareAction(Vector2.UnitY);
        // The swing has already begun, so the upward blow waits and this diagonal, a switch of
        // stance, takes its place. That is why no upward blow is in the list below.
        fighter.PrepareAction(Vector2.One);
        bout.Game.Wait(2);
        fighter.PrepareAction(-Vector2.UnitY);
        fighter.PrepareAction(Vector2.UnitX);
        // The push must drop the waiting thrust, which would otherwise follow the downward blow in
        // the list.
        fighter.GetKnockedBack(0, 0);
        bout.Game.Wait(2);

        Assert.Equal([ActionCode.PrepareSwing, ActionCode.SwitchStance, ActionCode.PrepareDown], started);
        Assert.True(fighter.HighStance);
    }

    [Fact]
    public void The_second_blade_repeats_the_first_a_moment_later_and_leaves_no_hand_for_a_shield()
    {
        using var bout = Sparring.Start(options: new() { FrameRate = 50 });
        var fighter = bout.Ours;
        fighter.EquipShield(Sparring.Item<ShieldDefinition>("shield.parma"));
        fighter.EquipWeapon(Sparring.Item<WeaponDefinition>(TwinBlades));
        var (first, second) = (fighter.Child("Torso/UpperArmRight"), fighter.Child("Torso/UpperArmLeft"));
        List<float> angles = [];

        fighter.PrepareAction(-Vector2.UnitX);
        for (var frame = 0; frame < 25; frame++)
        {
            bout.Game.Step();
            angles.Add(first.LocalAngle);
            // The left arm must now stand where the right one stood three frames ago, 0.06 seconds
            // at 50 frames a second. The first three frames have nothing to be compared with.
            if (frame >= 3)
                Assert.Equal(angles[frame - 3], second.LocalAngle, 0.1f);
        }

        // Two arms that never moved would pass the comparison above, so the first must really have
        // swung.
        Assert.True(angles.Max() - angles.Min() > 20);
        Assert.False(fighter.GetHasShield());
    }

    [Fact]
    public void Crossed_blades_are_parried_two_times_in_three()
    {
        using var bout = Sparring.Start();
        var (attacker, defender, parries) = (bout.Ours, bout.Foe, 0);
        defender.Object.Add<NetworkView>().TransferOwnership(Network.LocalPlayer);
        defender.weaponBlockTriggered += () => parries++;

        for (var clash = 0; clash < 90; clash++)
        {
            bout.Line(8).Game.WaitUntil(() => attacker.IsBlocking && defender.IsBlocking);
            attacker.PrepareAction(-Vector2.UnitX);
            bout.Game.WaitUntil(() => attacker.IsAttacking);
            defender.PrepareAction(-Vector2.UnitX);
            // Putting one tip on the other makes the blades cross in each clash, so that only the
            // parry is left to chance.
            defender.cMotor.weaponTip.Position = attacker.cMotor.weaponTip.Position;
            bout.Game.Step(5);
        }

        // Two thirds of 90 is 60, with a standard deviation of about 4.5, so 12 either way leaves
        // room for luck.
        Assert.InRange(parries, 48, 72);
    }
}
