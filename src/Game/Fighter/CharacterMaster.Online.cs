namespace Tarnwickfolk.Game;

public sealed partial class CharacterMaster
{
    /// <summary>Added to the hit source of an off-hand blow on its way to the other device.</summary>
    public const int OffhandHitFlag = 64;

    /// <summary>Travels in place of the attack type for a knock-back.</summary>
    public const int KnockBackCode = 255;

    /// <summary>Raised on his owner's device after each blow, with the source and the attack type as they travel.</summary>
    public event Action<int, int>? getHitTriggered;

    /// <summary>Raised on his owner's device when he parries.</summary>
    public event Action? weaponBlockTriggered;

    /// <summary>Whether he fights in an online duel.</summary>
    public bool isMultiplayer => Object.Find<NetworkView>() is not null;

    /// <summary>Whether the other device of an online duel owns him: it moves him and judges the blows that he takes.</summary>
    public bool IsRemote => Object.Find<NetworkView>() is { IsMine: false };

    public bool IsOwnedOnline => isMultiplayer && !IsRemote;

    /// <summary>Applies his owner's verdict on a blow, rolling nothing.</summary>
    public void ForceGetHit(int damage, int weapon, AttackType attack, HitType hitType, BodyPart part)
    {
        if (!cMotor.IsAlive)
            return;

        (lastBodyPartHit, lastHitType, lastDmgTaken) = (part, hitType, part.IsFlesh() ? damage : 0);
        if (part == BodyPart.Shield)
            cStats.ForceDamageShield(damage);
        cStats.ForceTakeDamage(lastDmgTaken);
        if (part.IsFlesh())
            SettleDeath();
        SufferBlow(attack, (HitSource)(weapon & ~OffhandHitFlag), isOffhand: (weapon & OffhandHitFlag) != 0);
    }

    // The health that both devices show decides who lies dead, whatever the verdict calls the blow.
    void SettleDeath()
    {
        var isKilled = lastHitType is HitType.Killed or HitType.KilledByCritical;
        if (!isKilled && cStats.health > 0)
            return;

        cStats.health = 0;
        lastHitType = lastHitType is HitType.Critical or HitType.KilledByCritical ? HitType.KilledByCritical : HitType.Killed;
    }

    public void ForceGetKnockedBack(int damage)
    {
        if (!cMotor.IsAlive)
            return;

        SufferKnockBack(damage, GetRbVelocity().X + (enemy?.GetRbVelocity().X ?? 0), CharacterMotor.PushLift);
        if (IsAlive)
            Sound.HitBody(BodyHitKind.Light);
    }

    /// <summary>The flash and the sound of a parry, without telling the other device.</summary>
    public void ForceBlockWithWeapon(EquipmentMaterial material)
    {
        var isSteelOnSteel = material == EquipmentMaterial.Metal && cStats.weaponMat == EquipmentMaterial.Metal;
        cMotor.GetHit(BodyPart.Weapon, AttackType.None, push: false);
        Sound.HitMaterial(isSteelOnSteel ? MaterialHit.BladeClash : MaterialHit.WoodParry);
    }
}
