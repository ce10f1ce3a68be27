/*
 * Turns a fighter's hit or death event into blood, HUD changes, stats, crowd noise and camera
 * shake. A hit runs through OnFighterHit; a duellist's death runs through OnDuellistDeath, which
 * also ends the battle, while team deaths share RecordDeath and MarkDeath. The blow is read from
 * the victim's lastHitType, lastDmgTaken and lastDmgAbsorbed, so those must be set before the
 * event is raised.
 */
namespace Tarnwickfolk.Game;

public sealed partial class BattleMaster
{
    const int NoSpray = 0;

    /// <summary>Counts one more, where no amount is given.</summary>
    const int OneMore = -1;

    void OnP1Hit() => OnFighterHit(cOne, isWatched: true);

    void OnP2Hit() => OnFighterHit(cTwo, isWatched: true);

    void OnP1Death() => OnDuellistDeath(cOne);

    void OnP2Death() => OnDuellistDeath(cTwo);

    /// <param name="isWatched">Whether the crowd and the camera care: in a team battle they watch the player alone.</param>
    void OnFighterHit(CharacterMaster fighter, bool isWatched)
    {
        if (fighter.lastHitType > HitType.Light)
            ArenaMaster.Instance.SpawnBlood(fighter.Position.X, fighter.cMotor.dir);
        ShowBlow(fighter, fighter.GetHealth());
        CountBlow(fighter);
        if (!isWatched)
            return;

        if (fighter.lastHitType == HitType.Critical)
            RouseCrowd(random: true);
        Shake(fighter.lastHitType switch
        {
            HitType.None => (1.5f, 2),
            HitType.Light => (1, 2),
            HitType.Critical => (2.5f, 2.5f),
            _ => (2, 2),
        });
    }

    // Online, both devices can judge their own fighter dead at once; the first death to arrive decides.
    void OnDuellistDeath(CharacterMaster fallen)
    {
        if (BattleHasEnded)
            return;

        var victor = BattleTeams.Other(fallen.Team);
        // Counted before EndBattle, which raises the game mode's end event, so that listeners find
        // the killing blow already in the stats.
        RecordDeath(fallen, FighterOf(victor));
        battleHUD.Vignette(true);
        EndBattle(victor);
        MarkDeath();
    }

    void RecordDeath(CharacterMaster fallen, CharacterMaster? killer)
    {
        if (killer is not null)
            ArenaMaster.Instance.SpawnBlood(killer.Position.X, NoSpray);
        // Zero health makes ShowBlow update the health bar even when lastHitType is None, which
        // would otherwise redraw the shield.
        ShowBlow(fallen, health: 0);
        CountBlow(fallen);
    }

    void MarkDeath()
    {
        RouseCrowd(random: false);
        Shake((Magnitude: 3, FadeOut: 4));
    }

    void CountBlow(CharacterMaster victim)
    {
        var (own, other) = (victim.Team, BattleTeams.Other(victim.Team));
        // A hit of type None is a block: it counts for the victim's side, and neither a hit nor
        // damage is added.
        if (victim.lastHitType == HitType.None)
        {
            AddPlayerStat(own, BattleStat.Blocks, OneMore);
            return;
        }

        // A critical blow with 12 taken and 3 absorbed gives the other side one hit and one
        // critical hit, and the victim's side 12 and 3.
        AddPlayerStat(other, BattleStat.Hits, OneMore);
        AddPlayerStat(own, BattleStat.DamageTaken, victim.lastDmgTaken);
        AddPlayerStat(own, BattleStat.DamageAbsorbed, victim.lastDmgAbsorbed);
        if (victim.lastHitType is HitType.Critical or HitType.KilledByCritical)
            AddPlayerStat(other, BattleStat.CriticalHits, OneMore);
    }

    /// <param name="value">The amount to add, or <see cref="OneMore"/> to count one.</param>
    void AddPlayerStat(Side side, BattleStat slot, int value) => StatsOf(side)[slot] += value == OneMore ? 1 : value;

    void RouseCrowd(bool random)
    {
        if (crowdLvl <= 0)
            return;

        ArenaMaster.Instance.CrowdReact();
        SoundManager.Instance.Crowd(crowdLvl, random);
    }

    void Shake((float Magnitude, float FadeOut) shake)
    {
        if (!splitScreen)
            battleCam.Shake(shake.Magnitude, shake.FadeOut);
    }
}
