/*
 * Settles what becomes of javelins already stuck in a target when it is struck, loses its shield,
 * leaves the field or becomes a ragdoll. The methods filter the manager's one javelin list and let
 * each match change itself. Those that act on a fighter share IsStuckIn, which passes over any
 * javelin that has a stuckRagdoll; DespawnRagdollJavs finds those instead.
 */
namespace Tarnwickfolk.Game;

public sealed partial class ThrowableManager
{
    /// <summary>Snaps the shafts that a blow sweeps through.</summary>
    /// <param name="fighter">Who was struck; null for the tutorial's dummy.</param>
    public void BreakOffJavelins(CharacterMaster? fighter, AttackType attack, BodyPart part)
    {
        // The part test covers all three attacks, as the or-pattern binds before &&. On flesh
        // these blows snap every shaft in the target, whichever part holds it; on anything else
        // they snap none, since the second branch lists other attacks.
        if (attack is AttackType.LowUp or AttackType.HighSwing or AttackType.HighDown && part.IsFlesh())
            BreakShafts(fighter, null);
        else if (attack is AttackType.LowSwing or AttackType.LowDown or AttackType.HighUp && part != BodyPart.Dummy)
            BreakShafts(fighter, part);
    }

    public void BreakOffOwnShieldJavs(CharacterMaster fighter) => BreakShafts(fighter, BodyPart.Shield);

    public void TransferJavelinsToBrokenShield(CharacterMaster fighter) => Transfer(fighter, BodyPart.Shield);

    /// <summary>Leaves what is stuck in a fighter where it is in the world, while he is taken off the field.</summary>
    public void UnparentAllJavelins(CharacterMaster fighter)
    {
        foreach (var stuck in javelin)
        {
            // Unparent changes neither State nor stuckIn, so these javelins still count as stuck
            // in him afterwards.
            if (IsStuckIn(stuck, fighter, null))
                stuck.Unparent();
        }
    }

    public void TransferJavelinsToRagdoll(CharacterMaster fighter) => Transfer(fighter, null);

    public void DespawnRagdollJavs(Ragdoll ragdoll)
    {
        foreach (var stuck in javelin.Where(candidate => candidate.stuckRagdoll == ragdoll))
            stuck.Despawn();
    }

    /// <summary>
    /// A null fighter matches a null stuckIn, which is how the dummy's javelins are found; a null
    /// onlyPart accepts any part.
    /// </summary>
    static bool IsStuckIn(Throwable candidate, CharacterMaster? fighter, BodyPart? onlyPart) =>
        candidate is { State: JavelinState.Stuck, stuckRagdoll: null }
        && candidate.stuckIn == fighter
        && (onlyPart is null || candidate.stuckInBodyPart == onlyPart);

    void BreakShafts(CharacterMaster? fighter, BodyPart? onlyPart)
    {
        var anyBroke = false;
        foreach (var candidate in javelin)
        {
            if (candidate.broken || !IsStuckIn(candidate, fighter, onlyPart))
                continue;

            candidate.BreakShaft();
            anyBroke = true;
        }

        // Played once per blow, however many shafts snapped.
        if (anyBroke)
            SoundManager.instance.HitMaterial(MaterialHit.JavelinSnap);
    }

    void Transfer(CharacterMaster fighter, BodyPart? onlyPart)
    {
        // EnsureRagdoll is reached only for a match, so a fighter with nothing stuck in him is not
        // asked for a ragdoll here.
        foreach (var stuck in javelin.Where(candidate => IsStuckIn(candidate, fighter, onlyPart)))
            stuck.TransferToRagdoll(fighter.cGore.EnsureRagdoll());
    }
}
