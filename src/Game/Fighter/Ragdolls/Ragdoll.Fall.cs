namespace Tarnwickfolk.Game;

public sealed partial class Ragdoll
{
    const int DeathJerkOdds = 4;
    const float ArmFlingTorque = -20;

    // Each jerk of a dying fighter comes sooner and lifts him less than the one before; the first one stops him short.
    static readonly (float After, float Least, float Most) FirstJerk = (0.6f, 30, 60), SecondJerk = (0.4f, 20, 50),
        LastJerk = (0.2f, 10, 40);
    const float KeptByFirstJerk = 0.1f, LeastJerkSpin = 20, MostJerkSpin = 40;
    const float BleedingNeckAngle = 90;
    static readonly Vector3 BleedingNeck = new(0, 0.65f, 0);

    /// <summary>The ways to fall, each with the ranges of spin that a high and a low blow add.</summary>
    static readonly (float Force, Vector2 HighSpin, Vector2 LowSpin, bool FlingsArms)[] Falls =
    [
        (20, new(-35, -10), new(10, 35), false),
        (18, new(5, 25), new(-25, 5), false),
        (16, default, default, true),
    ];

    PhysicsBody Torso => BodyOf(BodyPart.Torso);

    PhysicsBody BodyOf(BodyPart part) => ragdoll[part].Get<PhysicsBody>();

    /// <summary>What an attack adds to the throw, backward and up, and to the forward spin.</summary>
    static (Vector2 Throw, float Spin) ShareOf(AttackType attack) => attack switch
    {
        AttackType.None => (new(0, 5), 0),
        AttackType.LowDown => (new(0, 2), 30),
        AttackType.LowUp => (new(2.5f, 1), -50),
        AttackType.HighDown => (new(10, 0), -20),
        AttackType.HighUp => (default, -50),
        _ => default,
    };

    void DeathAnimateRagdoll(CharacterMaster fighter, BodyPart partHit, AttackType attack)
    {
        // With x turned to point backward, one set of limits serves both sides.
        var backward = new Vector2(dir, 1);
        var blow = Vector2.Clamp((fighter.Attacker?.GetRbVelocity() ?? default) * backward, new(2), new(10));
        var momentum = Vector2.Clamp(fighter.GetRbVelocity() * backward + blow, new(2), new(8, 5));

        var (thrown, spin) = ShareOf(attack);
        var fall = Rng.Pick(Falls);
        var extraSpin = partHit.IsBelowHips() ? fall.LowSpin : partHit.IsArm() ? default : fall.HighSpin;
        Torso.AddForce((momentum + thrown) * backward * fall.Force);
        Torso.AddTorque((spin + Rng.Range(extraSpin.X, extraSpin.Y)) * dir);
        if (fall.FlingsArms)
        {
            BodyOf(BodyPart.UpperArmLeft).AddTorque(ArmFlingTorque * dir);
            BodyOf(BodyPart.UpperArmRight).AddTorque(ArmFlingTorque * dir);
        }

        if (fighter.cGore.gore == GoreLevel.Wounds && Rng.OneIn(DeathJerkOdds))
            Run(DeathJerks());
    }

    IEnumerator<Wait> DeathJerks()
    {
        var neck = ragdoll.Bleeder;
        yield return Wait.Seconds(FirstJerk.After);
        Torso.Velocity *= KeptByFirstJerk;
        Heave(FirstJerk);
        Torso.AddTorque(Rng.Range(LeastJerkSpin, MostJerkSpin) * dir);
        (neck.Object.LocalPosition, neck.Object.LocalAngle) = (BleedingNeck, BleedingNeckAngle);
        neck.Play();
        SoundManager.instance.Grunt(GruntKind.DeathJerk);

        yield return Wait.Seconds(SecondJerk.After);
        Heave(SecondJerk);

        yield return Wait.Seconds(LastJerk.After);
        Heave(LastJerk);
        neck.Play();
    }

    void Heave((float After, float Least, float Most) jerk) => Torso.AddForce(new Vector2(0, Rng.Range(jerk.Least, jerk.Most)));
}
