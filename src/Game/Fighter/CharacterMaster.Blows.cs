/*
 * Takes a fighter through a blow, from the damage to the wounds, sounds and death. GetHit and
 * GetKnockedBack first make sure that he lives; then the damage is settled, and SufferBlow or
 * SufferKnockBack plays out what follows. A fatal result leads to Die, any other to getHitEvent.
 * The hit type and body part are kept in properties that must be set before the sounds and wounds,
 * which read them. Where he is owned online, an event then passes the blow on.
 */
namespace Tarnwickfolk.Game;

public sealed partial class CharacterMaster
{
    /// <summary>Turns the speed behind a blow into its share of the damage factor.</summary>
    public const float BlowSpeedScale = 0.1f;

    const int LeastKnockBackDamage = 1, MostKnockBackDamage = 2;

    /// <summary>Raised after every blow that he survives.</summary>
    public event Action? getHitEvent;

    public event Action? deathEvent;

    public CharacterMaster? lastAttacker { get; set; }

    public CharacterMaster? Attacker => lastAttacker ?? enemy;

    public HitType lastHitType { get; private set; }

    public BodyPart lastBodyPartHit { get; private set; }

    public int lastDmgTaken { get; set; }

    public int lastDmgAbsorbed { get; set; }

    /// <summary>Whether a shield of his lies broken on the sand.</summary>
    public bool shieldDestroyed { get; set; }

    bool AttackerIsBlunt => Attacker is { cStats.bluntWeapon: true };

    /// <summary>Takes a blow from a blade, a javelin, a stone or a trap. The dead take none.</summary>
    public void GetHit(
        AttackType attack, float attVel, Vector2 point, int damage, int strength, HitSource source,
        float offhandScale = CharacterStats.MainHand)
    {
        if (!cMotor.IsAlive)
            return;

        // The scale also tells the hands apart: zero or more means the second blade, so a
        // main-hand blow has to come with a negative one.
        var isOffhand = offhandScale >= 0;
        // The part comes first because the damage depends on it.
        lastBodyPartHit = cGore.GetBodyPartHit(point);
        lastHitType = cStats.TryDamage(attack, attVel, lastBodyPartHit, damage, strength, offhandScale);
        SufferBlow(attack, source, isOffhand);
        if (IsOwnedOnline)
            getHitTriggered?.Invoke((int)source + (isOffhand ? OffhandHitFlag : 0), (int)attack);
    }

    public void GetKnockedBack(float forceX, float forceY)
    {
        if (!cMotor.IsAlive)
            return;

        SufferKnockBack(Dice.Roll(LeastKnockBackDamage, MostKnockBackDamage), forceX, forceY);
        // KnockBackCode stands in the attack's place and marks the message, as the source says
        // only Blade; the forces and the rolled damage are not in it.
        if (IsOwnedOnline)
            getHitTriggered?.Invoke((int)HitSource.Blade, KnockBackCode);
    }

    /// <summary>Parries a weapon of that material.</summary>
    public void BlockWithWeapon(EquipmentMaterial material)
    {
        ForceBlockWithWeapon(material);
        if (IsOwnedOnline)
            weaponBlockTriggered?.Invoke();
    }

    /// <summary>
    /// Stops at full health: 90 plus 25 with a maximum of 100 gives 100.
    /// </summary>
    public void Heal(int amount) => cStats.health = Math.Clamp(cStats.health + amount, 0, cStats.maxHealth);

    public void DestroyShield()
    {
        SetHasShield(false);
        shieldDestroyed = true;
        // The broken shield has to drop before the javelins can be moved to it.
        cGore.DestroyShield();
        throwableManager.TransferJavelinsToBrokenShield(this);
    }

    /// <summary>Falls, once: nothing happens to a fighter who is dead already.</summary>
    public void Die(BodyPart part, AttackType attack, HitSource source)
    {
        if (!cMotor.IsAlive)
            return;

        // Settled before anything else changes, and true only when a player's fighter fells one
        // who is no player's.
        var killedByHuman = !player && Attacker is { player: true };
        Attacker?.StopXMotion();
        consumableManager.StopConsumablesBeingConsumed(Team);
        cMotor.Die();
        cGore.Die(part, attack);
        PlayDeathSounds(source);
        deathEvent?.Invoke();
        if (killedByHuman)
            GameMaster.Instance.KilledEnemy();
    }

    // Everything that follows once the damage has been settled, here or on the other device.
    void SufferBlow(AttackType attack, HitSource source, bool isOffhand)
    {
        var part = lastBodyPartHit;
        // Runs before the check for death, so a fatal blow breaks javelins off too.
        throwableManager.BreakOffJavelins(this, attack, part);
        if (lastHitType is HitType.Killed or HitType.KilledByCritical)
        {
            Die(part, attack, source);
            return;
        }

        if (part.IsFlesh())
            Sound.HitBody(HitSound(source));
        if (Rng.OneIn(part.IsFlesh() ? 2 : 3))
            Sound.Grunt(GruntKind.Hit);
        if (part == BodyPart.Weapon)
            BlockWithWeapon(Attacker?.cStats.weaponMat ?? default);
        cGore.GetHit(part);
        // A blow from the second blade wounds him but doesn't push him.
        cMotor.GetHit(part, attack, push: !isOffhand);
        getHitEvent?.Invoke();
    }

    void SufferKnockBack(int damage, float forceX, float forceY)
    {
        cMotor.GetKnockedBack(forceX, forceY);
        (lastDmgTaken, lastDmgAbsorbed, lastHitType, lastBodyPartHit) = (damage, 0, HitType.KnockBack, BodyPart.Torso);
        cStats.ForceTakeDamage(damage);
        if (cStats.health > 0)
            getHitEvent?.Invoke();
        else
            Die(BodyPart.Torso, AttackType.LowPush, HitSource.KnockBack);
    }

    /// <summary>
    /// The first match wins: a javelin pierces even on a critical hit, and a stone sounds light.
    /// </summary>
    BodyHitKind HitSound(HitSource source) => (source, lastHitType) switch
    {
        (HitSource.Javelin or HitSource.Trap, _) => BodyHitKind.Pierce,
        (HitSource.Stone, _) or (_, HitType.Light) => BodyHitKind.Light,
        (_, HitType.Critical) => AttackerIsBlunt ? BodyHitKind.CriticalBlunt : BodyHitKind.CriticalCut,
        _ => AttackerIsBlunt ? BodyHitKind.Blunt : BodyHitKind.Cut,
    };

    void PlayDeathSounds(HitSource source)
    {
        // A blunt weapon is tested first and so overrides every source; without one, a knock-back
        // gives null and only the other death sounds play.
        BodyHitKind? blow = source switch
        {
            _ when AttackerIsBlunt => BodyHitKind.CriticalBlunt,
            HitSource.KnockBack => null,
            HitSource.Stone => BodyHitKind.Light,
            HitSource.Javelin => BodyHitKind.Pierce,
            _ => BodyHitKind.CriticalCut,
        };
        Sound.DeathSlomo();
        Sound.TitleSound(Jingle.Boom);
        if (blow is { } kind)
            Sound.HitBody(kind);
        Sound.Grunt(GruntKind.Death);
    }
}
