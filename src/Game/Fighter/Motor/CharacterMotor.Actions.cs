/*
 * Steps a fighter's action through its timed phases, using flags and countdown timers that the
 * other parts of the motor also read and set. RunAction runs one phase per call: an attack passes
 * from WindUp through Attack to Swing, and EndAction starts its recovery, while a throw goes from
 * Aim straight into recovery. Recover closes the cycle by obeying whatever command was buffered
 * meanwhile. A hit or a clash can cut a swing short from within TestForHit.
 */
namespace Tarnwickfolk.Game;

// The course of an action: winding up, the swing or the aim, and the recovery after it.
public sealed partial class CharacterMotor
{
    const float CoolDownAfterBlow = 0.3f;
    const float CoolDownAfterThrow = 0.55f;

    bool prepping;
    bool attacking;
    bool coolingDown;
    bool throwing;
    bool hasThrown;
    float prepTimer;
    float attTimer;
    float coolDownTimer;
    float throwTimer;
    AttackType attType;
    string? strikeTrigger;

    public bool IsPrepping => prepping;

    public bool IsAttacking => attacking;

    public bool IsCoolingDown => coolingDown;

    /// <summary>A fighter who is doing nothing else holds his guard.</summary>
    public bool IsBlocking => !attacking && !prepping && !coolingDown;

    public bool CanWeaponBlock => prepping || (attacking && attType != AttackType.LowPush);

    public AttackType GetAttType() => attType;

    public float GetPrepTime(AttackType attack) => AttackRules.PrepTime(attack, weaponStyle);

    public float GetDamageMultiplier(AttackType attack) => AttackRules.DamageMultiplier(attack, weaponStyle);

    /// <summary>Adds to whatever recovery is left.</summary>
    public void CoolDown(float seconds)
    {
        // An overrun from the last countdown is carried in: a timer left at -0.01 makes a recovery
        // of 0.3 last 0.29.
        coolDownTimer += seconds;
        coolingDown = true;
    }

    /// <summary>Ends the action. A blow from high to low, or from low to high, leaves him in the other stance.</summary>
    public void ResetCurrentAction()
    {
        // attType is cleared last because it decides the change of stance; once it is None, a
        // second reset cannot switch him back. Recovery and the buffered command are left alone.
        attacking = prepping = throwing = hasThrown = false;
        PutOffhandAway(false);
        if (attType == (hStance ? AttackType.HighDown : AttackType.LowUp))
            SwitchStance(playAnim: false);
        (attTimer, attType) = (0, AttackType.None);
    }

    void AbandonAction()
    {
        ResetCurrentAction();
        stackedActType = BufferedCommand.None;
    }

    void EndAction(float recoverySeconds)
    {
        ResetCurrentAction();
        CoolDown(recoverySeconds);
    }

    void RunAction()
    {
        // Recovery outranks the other phases, so one whose flag is still set waits until it is
        // over.
        if (coolingDown)
            Recover();
        else if (prepping)
            WindUp();
        else if (attacking)
            Swing();
        else if (throwing)
            Aim();
    }

    // A timer that runs out ends its state in the next frame.
    static bool CountDown(ref float timer)
    {
        // With 0.1 left and frames of 0.04, three calls return true and leave -0.02; the fourth
        // returns false.
        if (timer <= 0)
            return false;

        timer -= Clock.Delta;
        return true;
    }

    void Recover()
    {
        if (CountDown(ref coolDownTimer))
            return;

        // coolingDown must fall before the buffered command is obeyed, or Obey would find him busy
        // and only buffer it again. The second blade returns here after a throw, which does not
        // pass through ResetCurrentAction.
        avoidDoubleClank = coolingDown = false;
        PutOffhandAway(false);
        ObeyBufferedCommand();
    }

    void WindUp()
    {
        if (CountDown(ref prepTimer))
            return;

        prepping = false;
        Attack();
    }

    void Attack()
    {
        SteadyBody();
        if (attType == AttackType.None)
            return;

        attacking = true;
        attTimer = AttackRules.AttackTime(attType, weaponStyle);
        if (strikeTrigger is not null)
            animTorso.SetTrigger(strikeTrigger);

        var isHeadButt = attType == AttackType.LowPush && weaponStyle == WeaponStyle.Polearm;
        // A HighPush has already made its swoosh in Prepare.
        if (!isHeadButt && attType != AttackType.HighPush)
            Sound.Swoosh(SwooshKind.Swing);
        if (isHeadButt || attType == AttackType.HighDown)
            Sound.Grunt(GruntKind.Effort);
        // Comes after attTimer is set, because a swing with two blades lengthens it.
        BeginSwing();
    }

    void Swing()
    {
        if (CountDown(ref attTimer))
        {
            attElapsed += Clock.Delta;
            TestForHit();
        }
        else
        {
            // The recovery is worked out before EndAction runs, while attType still names the
            // attack. landedThisSwing matters when one of two blades struck and the swing then ran
            // out.
            EndAction(landedThisSwing ? CoolDownAfterBlow : AttackRules.CoolDownAfterMiss(attType, weaponStyle));
        }
    }

    void Aim()
    {
        // The wind-up must run out and the throw be released, in either order: an early release is
        // remembered in hasThrown, and a late one keeps him aiming.
        if (CountDown(ref throwTimer) || !hasThrown)
            return;

        throwing = false;
        animTorso.SetTrigger(Stance.Throw);
        CoolDown(CoolDownAfterThrow);
        throwableManager.Throw(cMaster, rb.Velocity.X);
    }
}
