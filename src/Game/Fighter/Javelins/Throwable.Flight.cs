namespace Tarnwickfolk.Game;

public sealed partial class Throwable
{
    const float ThrowForce = 750;
    const float NoseDownTorque = -5;
    const float TipReach = 0.7f;
    const float TipRadius = 0.1f;
    const float LostBelow = -10;

    // What is left of its speed after it glances off a shield or lands in the scenery.
    const float KeptOnBounce = 0.1f, KeptOnScenery = 0.05f;
    const float LeastBounceSpin = 10, MostBounceSpin = 30;

    // A tip that has not moved keeps pointing along the shaft.
    const float Unmoved = 0.0001f;

    public required LayerMask p1Mask;
    public required LayerMask p2Mask;
    public required LayerMask envMask;

    Vector2 lastTip;

    // Made once, so that the sweep allocates nothing.
    Predicate<Shape>? woundsSomeone;

    /// <summary>
    /// Whom a touch on the swept layer wounds: in a team battle the fighter that owns the shape, or no one once he
    /// has fallen; in a duel, or for a shape that no fighter owns, the lead of the side that the javelin flies at.
    /// </summary>
    public CharacterMaster? Victim(Shape shape) => BattleTeams.TeamBattle && BattleTeams.FighterOf(shape) is { } owner
        ? owner.IsAlive ? owner : null
        : throwableManager.DefaultVictim(dir);

    public void Throw(float forceFactor)
    {
        (thrower, owner) = (owner, null);
        Loosen();
        Enter(JavelinState.Flying);
        rb.AddForce(Object.Up.XY() * ThrowForce * forceFactor);
        rb.AddTorque(NoseDownTorque * dir);
        lastTip = Position.XY();
        Sound.Swoosh(SwooshKind.Throw);
    }

    public void BounceOff()
    {
        rb.Velocity *= KeptOnBounce;
        rb.AddTorque(Rng.Range(LeastBounceSpin, MostBounceSpin) * dir);
        Enter(JavelinState.Loose);
    }

    void Fly()
    {
        SweepTip();
        if (Position.Y < LostBelow)
            Despawn();
    }

    // The tip covers more than a head's width in a step, so its whole path is searched.
    void SweepTip()
    {
        var (from, up) = (lastTip, Object.Up.XY());
        lastTip = Position.XY() + up * TipReach;
        var length = Vector2.Distance(from, lastTip);
        var direction = length > Unmoved ? (lastTip - from) / length : up;

        // A corpse's shapes or a fallen fighter's are passed through, to whoever stands behind them.
        woundsSomeone ??= shape => Victim(shape) is not null;
        var scenery = Physics.Cast(from, TipRadius, direction, length, envMask);
        var mask = dir < 0 ? p2Mask : p1Mask;
        var flesh = Physics.Cast(from, TipRadius, direction, scenery?.Distance ?? length, mask, woundsSomeone);
        if (flesh is { } hit)
        {
            // Once the battle is decided it flies on through, harming no one.
            if (throwableManager.BattleIsDecided || Victim(hit.Shape) is not { } victim)
                return;

            Position = (hit.Centre - up * TipReach).WithZ();
            Strike(victim, hit.Centre);
        }
        else if (scenery is not null)
        {
            rb.Velocity *= KeptOnScenery;
            Enter(JavelinState.Loose);
        }
    }

    void Strike(CharacterMaster victim, Vector2 point)
    {
        const int Damage = 1;
        var speed = rb.Velocity.Length() * CharacterMaster.BlowSpeedScale;
        var attacker = victim.lastAttacker = thrower ?? victim.enemy;
        victim.GetHit(AttackType.Throw, speed, point, Damage, attacker?.cStats.strength ?? 0, HitSource.Javelin);

        var part = victim.lastBodyPartHit;
        if (victim.lastHitType is HitType.Killed or HitType.KilledByCritical)
        {
            // It stays in the corpse that has just taken his place, and goes with it.
            if (victim.cGore.GetLatestSpawnedRagdollPartTr(part) is not { } corpsePart)
            {
                BounceOff();
                return;
            }

            GetStuckIn(corpsePart, victim.Team, part, victim);
            TransferToRagdoll(corpsePart.FindAbove<Ragdoll>()!);
        }
        else if (part == BodyPart.Shield || victim.lastHitType is HitType.Hit or HitType.Critical)
        {
            GetStuckIn(victim.GetLastHitBodyPartTr(), victim.Team, part, victim);
            if (part == BodyPart.Shield && !victim.GetHasShield())
                throwableManager.TransferJavelinsToBrokenShield(victim);
        }
        else
        {
            BounceOff();
        }
    }
}
