namespace Tarnwickfolk.Game;

/// <summary>Tells the other device what a fighter does and suffers, and replays what it is told.</summary>
public sealed class CharacterNetSync : Component
{
    CharacterMaster characterMaster = null!;
    CharacterMotor characterMotor = null!;
    NetworkView view = null!;
    StunWarrant warrant = null!;

    protected override void OnCreate()
    {
        (characterMaster, characterMotor, view) = (Get<CharacterMaster>(), Get<CharacterMotor>(), Get<NetworkView>());
        warrant = new StunWarrant(characterMotor);
        view.Handle(nameof(TriggerAction), TriggerAction);
        view.Handle(nameof(GetStunned), GetStunned);
        view.Handle(nameof(GetHit), GetHit);
        view.Handle(nameof(WeaponBlock), WeaponBlock);
    }

    protected override void OnFirstFrame()
    {
        characterMotor.actionTriggered += SendAction;
        characterMotor.getStunnedTriggered += isHigh => view.Call(nameof(GetStunned), isHigh ? (byte)1 : (byte)0);
        characterMaster.getHitTriggered += SendHit;
        characterMaster.weaponBlockTriggered += () => view.Call(nameof(WeaponBlock));
    }

    // A replayed action raises the same event on the copy, which must not send it back.
    void SendAction(ActionCode action)
    {
        if (view.IsMine)
            view.Call(nameof(TriggerAction), (byte)action);
    }

    void SendHit(int weapon, int attackType)
    {
        var (stats, part) = (characterMaster.cStats, characterMaster.lastBodyPartHit);
        var damage = part == BodyPart.Shield ? stats.oldShieldHealth - stats.shieldHealth : characterMaster.lastDmgTaken;
        view.Call(nameof(GetHit), (byte)damage, (byte)weapon, (byte)attackType, (byte)characterMaster.lastHitType, (byte)part);
    }

    bool TriggerAction(Player sender, ReadOnlySpan<byte> payload)
    {
        if (sender != view.Owner || payload is not [var code])
            return false;

        if (characterMaster.IsAlive)
            Replay((ActionCode)code);
        return true;
    }

    void Replay(ActionCode action)
    {
        switch (action)
        {
            case ActionCode.Hop:
                characterMotor.ShowHop();
                break;
            case ActionCode.SwitchStance:
                characterMotor.SwitchStance(playAnim: true);
                break;
            default:
                characterMotor.ForcePrepReady();
                characterMaster.PrepareAction(action switch
                {
                    ActionCode.PrepareDown => -Vector2.UnitY,
                    ActionCode.PrepareSwing => -Vector2.UnitX,
                    ActionCode.Push => Vector2.UnitX,
                    _ => Vector2.UnitY,
                });
                break;
        }
    }

    // A stun that no parry or block of the opponent's can have dealt is refused, or a peer could keep him reeling.
    bool GetStunned(Player sender, ReadOnlySpan<byte> payload)
    {
        if (!view.IsMine || payload is not [(0 or 1) and var stance])
            return false;

        if (!characterMaster.IsAlive)
            return true;

        if (!warrant.Admit())
            return false;

        characterMotor.hStance = stance == 1;
        characterMotor.GetStunned();
        return true;
    }

    // His owner tells of a parry or a harmless blow before the stun that it dealt the opponent.
    void WarrantOpponentsStun()
    {
        if (characterMaster.enemy is { } enemy)
            enemy.Object.Find<CharacterNetSync>()?.warrant.OpponentBlocked(characterMaster.GapTo(enemy));
    }

    bool GetHit(Player sender, ReadOnlySpan<byte> payload)
    {
        if (sender != view.Owner || payload is not [var damage, var weapon, var attack, var hitType, var partCode])
            return false;

        var (part, outcome) = ((BodyPart)(sbyte)partCode, (HitType)hitType);
        var isKnockBack = attack == CharacterMaster.KnockBackCode;
        var isPossible = Enum.IsDefined((HitSource)(weapon & ~CharacterMaster.OffhandHitFlag)) && (isKnockBack
            ? outcome == HitType.KnockBack && part == BodyPart.Torso
            : Enum.IsDefined((AttackType)attack) && IsBlowVerdict(part, outcome));

        if (isPossible && isKnockBack)
        {
            characterMaster.ForceGetKnockedBack(damage);
        }
        else if (isPossible)
        {
            characterMaster.ForceGetHit(damage, weapon, (AttackType)attack, outcome, part);
            if (outcome == HitType.None)
                WarrantOpponentsStun();
        }
        return isPossible;
    }

    // A blade stopped by the weapon or the shield does no harm; one that lands has a result from a light hit to a death.
    static bool IsBlowVerdict(BodyPart part, HitType outcome) => part switch
    {
        BodyPart.Shield or BodyPart.Weapon => outcome == HitType.None,
        >= BodyPart.Torso and <= BodyPart.Feet => outcome is >= HitType.None and <= HitType.KilledByCritical,
        _ => false,
    };

    bool WeaponBlock(Player sender, ReadOnlySpan<byte> payload)
    {
        if (sender != view.Owner || !payload.IsEmpty)
            return false;

        characterMaster.enemy?.ForceBlockWithWeapon(characterMaster.cStats.weaponMat);
        WarrantOpponentsStun();
        return true;
    }
}
