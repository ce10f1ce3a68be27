namespace Tarnwickfolk.Game;

public sealed partial class CharacterMotor
{
    const float SpeedKeptOnImpact = 0.1f;
    const float ShieldBlowForce = 30;
    const float BlowForce = 50;
    const float CriticalBlowForce = 75;
    const float CoolDownAfterCritical = 0.5f;

    // A blade throws him back by the speed of both fighters, within bounds.
    const float BladeShove = 2.5f;
    static readonly Vector2 WeakestBladePush = new(1, 1), StrongestBladePush = new(5, 2);

    public Vector2 horForce = new(200, 100);

    /// <summary>Raised, with his stance, when this device stuns a fighter whom the other device of a duel owns.</summary>
    public event Action<bool>? getStunnedTriggered;

    /// <summary>The recoil of an attacker who was parried or blocked.</summary>
    public void GetStunned()
    {
        const float ShortStun = 0.5f;
        const float LongStun = 0.8f;
        const float Recoil = 0.7f;
        var isHeavy = weaponStyle != WeaponStyle.OneHanded || (hStance && attType == AttackType.HighDown);
        CoolDown(isHeavy ? LongStun : ShortStun);
        animTorso.SetTrigger(Stance.Stun);
        AddForce(new Vector2(horForce.X * dir, horForce.Y) * Recoil);
        attType = AttackType.None;
        if (cMaster.IsRemote)
            getStunnedTriggered?.Invoke(hStance);
    }

    /// <summary>The body's answer to a blow whose damage has been settled.</summary>
    /// <param name="push">False for an off-hand blade, which follows too closely to push again.</param>
    public void GetHit(BodyPart bodyPart, AttackType attack, bool push)
    {
        if (bodyPart == BodyPart.Weapon)
        {
            FX(weaponTip);
        }
        else if (bodyPart == BodyPart.Shield)
        {
            FX(shield);
            if (push)
                Reel(attack, ShieldBlowForce, 0);
        }
        else if (cMaster.lastHitType == HitType.Critical)
        {
            Stagger(CoolDownAfterCritical);
            Reel(attack, CriticalBlowForce, Twist(bodyPart, attack));
        }
        else if (push)
        {
            Reel(attack, BlowForce, Twist(bodyPart, attack));
        }
    }

    void FX(SceneObject struck) => ImpactEffect.Play(fx, struck.Position);

    // An attack that is broken off does not change his stance.
    void Stagger(float recoverySeconds)
    {
        attType = AttackType.None;
        EndAction(recoverySeconds);
        throwableManager.DropJavelinInHand(cMaster);
        animTorso.SetTrigger(Stance.Hit);
    }

    void Reel(AttackType attack, float force, float twist)
    {
        var direction = PushDirection(attack);
        rb.Velocity *= SpeedKeptOnImpact;
        AddForce(new Vector2(direction.X * dir, direction.Y) * force);
        rb.AddTorque(twist * dir);
    }

    /// <summary>How far a blow throws him backward and up.</summary>
    Vector2 PushDirection(AttackType attack)
    {
        var together = rb.Velocity + (cMaster.Attacker?.GetRbVelocity() ?? default);
        var blade = Vector2.Clamp(new(together.X * dir + BladeShove, together.Y), WeakestBladePush, StrongestBladePush);
        return attack switch
        {
            AttackType.None => new(0, 5),
            AttackType.Throw => new(5, 0),
            AttackType.LowUp => blade with { Y = 2 },
            AttackType.HighDown => blade + new Vector2(5, 0),
            _ => blade,
        };
    }

    /// <summary>Positive pitches him forward, as when his legs are swept.</summary>
    static float Twist(BodyPart bodyPart, AttackType attack) => (bodyPart.IsBelowHips() ? 25 : -25) + attack switch
    {
        AttackType.LowDown => 50,
        AttackType.LowUp => -10,
        AttackType.HighDown => -25,
        AttackType.HighUp => -50,
        _ => 0,
    };
}
