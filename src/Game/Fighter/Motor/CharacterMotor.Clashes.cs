/*
 * Judges whether a swing meets the enemy's weapon before it can wound him. JudgeClash measures the
 * gap from each live blade to the enemy's tips, then tries a parry or, failing its conditions, a
 * glance near the end of the swing. A successful roll abandons the attacker's action through
 * GetParriedBy. avoidDoubleClank on either fighter rules out another clash until Recover clears
 * it.
 */
namespace Tarnwickfolk.Game;

public sealed partial class CharacterMotor
{
    const float ParryReachSquared = 0.4f;
    const float GlanceReachSquared = 0.1f;
    const float GlanceSecondsLeft = 0.3f;
    const int ParryFailureOdds = 3;
    const int GlanceOdds = 6;

    // Each action is judged for a clash once.
    bool avoidDoubleClank;

    /// <returns>Whether the blades met, which uses up this frame of the swing even if nothing came of it.</returns>
    bool JudgeClash()
    {
        if (cMaster.enemy is not { IsAlive: true } enemy || avoidDoubleClank || enemy.cMotor.avoidDoubleClank)
            return false;

        // A blade out of play counts as float.MaxValue, so it can never be the one that meets.
        var gapSquared = Math.Min(
            MainBladeActive ? enemy.cMotor.SquaredDistanceToTips(weaponTip) : float.MaxValue,
            OffhandActive && offhandTip is not null ? enemy.cMotor.SquaredDistanceToTips(offhandTip) : float.MaxValue);

        // Gaps are squared: 0.4 is a distance of about 0.63, and 0.1 about 0.32. A parry whose
        // roll fails does not fall through to the glance.
        if (enemy.CanWeaponBlock && gapSquared < ParryReachSquared)
        {
            if (!Rng.OneIn(ParryFailureOdds))
            {
                GetParriedBy(enemy);
                GetStunned();
            }
        }
        else if (attTimer < GlanceSecondsLeft && gapSquared < GlanceReachSquared)
        {
            if (Rng.OneIn(GlanceOdds))
            {
                GetParriedBy(enemy);
                CoolDown(CoolDownAfterBlow);
            }
        }
        else
        {
            return false;
        }

        // Set even when the roll failed, so later frames cannot roll again. Returning true also
        // keeps TestBlades from running after the action was abandoned.
        avoidDoubleClank = true;
        return true;
    }

    float SquaredDistanceToTips(SceneObject otherTip)
    {
        const float BehindTip = 0.2f;
        // Measured from a little below the attacker's point to this fighter's own tips; a second
        // blade that is put away is left out.
        var point = (otherTip.Position - otherTip.Up * BehindTip).XY();
        var toMain = Vector2.DistanceSquared(point, weaponTip.Position.XY());
        return OffhandReady && offhandTip is not null
            ? Math.Min(toMain, Vector2.DistanceSquared(point, offhandTip.Position.XY()))
            : toMain;
    }

    void GetParriedBy(CharacterMaster enemy)
    {
        enemy.lastAttacker = cMaster;
        enemy.BlockWithWeapon(cMaster.cStats.weaponMat);
        // Drops the attacker's buffered command too, so it does not start after his recovery.
        AbandonAction();
    }
}
