/*
 * Tests a swing for hits on each frame, with one blade or two. BeginSwing resets the per-swing
 * state and must run before TestForHit, which sends pushes to TestPush and lets a clash use up the
 * frame before the blades are tried. TestBlades casts each blade that is in its time window, and
 * StrikeWith deals the blow and tells whether the swing may continue. Each blade lands at most
 * once per swing.
 */
namespace Tarnwickfolk.Game;

public sealed partial class CharacterMotor
{
    /// <summary>How many seconds the second blade follows behind the first.</summary>
    public const float OffhandLag = 0.06f;

    const float BladeRadius = 0.2f;
    const int ShaftDamage = -100;

    bool offhandAway;
    bool dualSwing;
    bool mainBladeDone;
    bool offhandDone;
    bool landedThisSwing;
    CharacterMaster? mainBladeTarget;
    float attElapsed;

    /// <summary>When his latest blade swing began and was due to end, in game time, and the same of the one before.</summary>
    public (BladeSwing Latest, BladeSwing Earlier) BladeSwings { get; private set; } = (BladeSwing.None, BladeSwing.None);

    bool OffhandReady => DualWielding && !offhandAway;

    /// <summary>
    /// With two blades the swing lasts OffhandLag longer, and that extra time belongs to the second
    /// blade. For an attack time of 0.3, the first is live up to 0.3 and the second from 0.06 to
    /// about 0.36.
    /// </summary>
    bool MainBladeActive => !mainBladeDone && (!dualSwing || attElapsed <= AttackRules.AttackTime(attType, weaponStyle));

    bool OffhandActive => !offhandDone && attElapsed >= OffhandLag;

    void PutOffhandAway(bool away)
    {
        if (offhandAway == away)
            return;

        offhandAway = away;
        offhandTip?.Parent?.Find<SpriteView>()?.Enabled = !away;
        echo?.Clear();
    }

    void BeginSwing()
    {
        // Without a second blade in play, offhandDone starts out true, so OffhandActive stays
        // false and the first hit ends the swing.
        dualSwing = OffhandReady && attType.IsBlade();
        if (dualSwing)
            attTimer += OffhandLag;
        (mainBladeDone, offhandDone, landedThisSwing) = (false, !dualSwing, false);
        (mainBladeTarget, attElapsed) = (null, 0);
        // Recorded after attTimer is lengthened, so Ends includes the lag. A hit that ends the
        // swing early does not move it, and pushes leave both records as they were.
        if (attType.IsBlade())
            BladeSwings = (new BladeSwing(Clock.Time, Clock.Time + attTimer), BladeSwings.Latest);
    }

    void TestForHit()
    {
        // Online, a blow is judged on the device of the fighter whom it strikes.
        if (cMaster.IsOwnedOnline)
            return;

        if (attType.IsPush())
            TestPush();
        else if (attType.IsBlade() && !JudgeClash())
            TestBlades();
    }

    void TestBlades()
    {
        if (MainBladeActive && CastBlade(weaponTip) is var (victim, point))
        {
            var swingGoesOn = StrikeWith(weaponTip, victim, point, CharacterStats.MainHand);
            if (!swingGoesOn || offhandDone)
            {
                // Returning matters here: EndAction has cleared attType, and the second blade must
                // not strike for a swing that is over.
                EndAction(CoolDownAfterBlow);
                return;
            }

            (mainBladeDone, mainBladeTarget) = (true, victim);
        }

        if (OffhandActive && offhandTip is not null)
            TestOffhandBlade(offhandTip);
    }

    void TestOffhandBlade(SceneObject tip)
    {
        // Once the first blade has landed, the second may strike only the same victim; until then
        // it may strike anyone hittable.
        if (CastBlade(tip) is not var (victim, point) || (mainBladeDone && victim != mainBladeTarget))
            return;

        offhandDone = true;
        // If the second blade lands first, the swing goes on only while the first can still
        // strike.
        if (!StrikeWith(tip, victim, point, CharacterStats.OffhandScale) || !MainBladeActive)
            EndAction(CoolDownAfterBlow);
    }

    // From the point down to the hilt.
    (CharacterMaster Victim, Vector2 Point)? CastBlade(SceneObject tip) =>
        Physics.Cast(tip.Position.XY(), BladeRadius, -tip.Up.XY(), weaponRange, hittableMask) is { } hit
        && HittableFighter(hit.Shape) is { } victim
            ? (victim, hit.Point)
            : null;

    /// <summary>
    /// Outside a team battle only his appointed enemy can be struck, even if others of another team
    /// are in reach.
    /// </summary>
    CharacterMaster? HittableFighter(Shape? shape) =>
        BattleTeams.FighterOf(shape) is { IsAlive: true } fighter
        && fighter.Team != cMaster.Team
        && (fighter == cMaster.enemy || BattleTeams.TeamBattle)
            ? fighter
            : null;

    /// <returns>Whether the swing can go on: a block or a death ends it.</returns>
    bool StrikeWith(SceneObject tip, CharacterMaster victim, Vector2 point, float offhandScale)
    {
        var stats = cMaster.cStats;
        // The cast runs from the point to the hilt, so it can hit someone whom the point itself
        // does not touch. For a polearm that counts as a blow with the shaft, and ShaftDamage
        // replaces the computed damage.
        var isShaft = weaponStyle == WeaponStyle.Polearm && !Physics.Overlaps(tip.Position.XY(), BladeRadius, hittableMask);
        var damage = isShaft ? ShaftDamage : Maths.Round(stats.melee * GetDamageMultiplier(attType));
        landedThisSwing = true;
        victim.lastAttacker = cMaster;
        victim.GetHit(
            attType, ForwardSpeed * CharacterMaster.BlowSpeedScale, point, damage, stats.strength, HitSource.Blade, offhandScale);

        // Read after GetHit, since lastHitType must describe this blow. A blocked blow still
        // counts as landed for the recovery.
        var isBlocked = victim.lastHitType == HitType.None && victim.IsBlocking;
        if (isBlocked)
            GetStunned();
        return !isBlocked && victim.IsAlive;
    }
}
