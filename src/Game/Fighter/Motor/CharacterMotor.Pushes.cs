/*
 * Shoves a foe who is within reach of the part that Pusher picks for the weapon style and stance.
 * TestPush runs on the pusher's motor and finds the victim, then calls GetKnockedBack on the
 * victim's motor, which throws and staggers him along his own dir. With nobody in reach, TestPush
 * changes nothing.
 */
namespace Tarnwickfolk.Game;

public sealed partial class CharacterMotor
{
    /// <summary>The upward force of a push.</summary>
    public const float PushLift = 150;

    const float CoolDownAfterPush = 0.4f;
    const float CoolDownAfterKnockBack = 0.2f;

    /// <summary>What he pushes with, and how far around it the push is felt.</summary>
    (SceneObject Part, float Radius) Pusher => (weaponStyle, hStance) switch
    {
        (WeaponStyle.OneHanded, false) => (shield, shieldRadius / 2 + 0.2f),
        (WeaponStyle.OneHanded, true) => (cMaster.GetWepHand(), 0.1f),
        (WeaponStyle.Polearm, false) => (cMaster.GetBodyPartTr(BodyPart.Head), 0.5f),
        (WeaponStyle.Polearm, true) => (shield, shieldRadius / 2 + 0.3f),
        (_, false) => (shield, 0.2f),
        (_, true) => (cMaster.GetWepHand(), 0.3f),
    };

    /// <param name="forceX">The two fighters' speeds together; the faster, the farther he flies.</param>
    public void GetKnockedBack(float forceX, float forceY)
    {
        const float StandingPush = 10;
        const float ForcePerSpeed = 35;
        const float Torque = -40;
        rb.Velocity *= SpeedKeptOnImpact;
        rb.AngularVelocity *= SpeedKeptOnImpact;
        // A forceX of 4 gives (4 + 10) * 35 = 490 sideways, and a forceX of 0 still gives 350.
        // Only the size of forceX counts, since dir alone sets the side.
        AddForce(new Vector2((Math.Abs(forceX) + StandingPush) * dir * ForcePerSpeed, forceY));
        rb.AddTorque(Torque * dir);
        Stagger(CoolDownAfterKnockBack);
        stackedActType = BufferedCommand.None;
        Sound.Grunt(GruntKind.Hit);
    }

    void TestPush()
    {
        var (part, radius) = Pusher;
        if (HittableFighter(Physics.Overlap(part.Position.XY(), radius, hittableMask)) is not { } victim)
            return;

        Sound.HitBody(BodyHitKind.Light);
        victim.lastAttacker = cMaster;
        // Must come before the pusher is slowed below, or only a tenth of his speed would count
        // toward the throw.
        victim.GetKnockedBack(rb.Velocity.X + victim.GetRbVelocity().X, PushLift);
        rb.Velocity *= SpeedKeptOnImpact;
        SteadyBody();
        EndAction(CoolDownAfterPush);
    }
}
