/*
 * Checks on each frame of the player's attack whether his weapon or his pushing hand has landed. A
 * push goes to TryPush, and other attacks are tested at the weapon's tip; either kind of hit is
 * flashed, sounded and finished in EndAttack, which resets the action, starts a cooldown and
 * raises Struck.
 */
namespace Tarnwickfolk.Game;

/// <summary>Finds the player's blows and pushes on the dummy, which is no fighter and so is not found by his motor.</summary>
public sealed class DummyPractice : Component
{
    const float BladeRadius = 0.3f, HandRadius = 0.1f, ShieldMargin = 0.2f;
    const float RecoverySeconds = 0.3f;

    /// <summary>Below this height the dummy is bare post.</summary>
    const float PostHeight = 0.6f;

    static readonly Vector2 DummyMin = new(-2.25f, 0), DummyMax = new(-1.75f, 1.9f);

    public required CharacterMaster player;
    public required Shape dummyColl;
    public required SceneObject fx;
    public LayerMask hittableMask;

    /// <summary>Raised with a blade's blow, or with none for a push.</summary>
    public event Action<DummyBlow?>? Struck;

    protected override void OnFrame()
    {
        if (!player.IsAttacking)
            return;

        var tip = player.cMotor.weaponTip;
        // For a blade, the circle is centred one radius back from the tip so that its edge meets
        // it: an upright blade with its tip at height 1 is tested around height 0.7.
        if (player.GetAttType() is AttackType.LowPush or AttackType.HighPush)
            TryPush();
        else if (Physics.Overlap((tip.Position - tip.Up * BladeRadius).XY(), BladeRadius, hittableMask) == dummyColl)
            HitDummy(tip.Position.XY());
    }

    void HitDummy(Vector2 tip)
    {
        var point = Flash(tip);
        // Built before EndAttack resets the action it reads from. A HighDown without sideways
        // speed at height 1 totals (2 + 1 + 1.1) * 0.33, about 1.35, which gives 14 damage.
        var blow = new DummyBlow(player.GetAttType(), player.GetRbVelocity().X, point.Y);
        if (tip.Y < PostHeight)
            SoundManager.Instance.HitMaterial(MaterialHit.WoodParry);
        else
            SoundManager.Instance.HitBody(BodyHitKind.Light);

        Scene.Get<ThrowableManager>().BreakOffJavelins(null, blow.Attack, BodyPart.Dummy);
        Scene.Get<BattleHUD>().SpawnActionText(ActionTextType.Hit, blow.Damage, point);
        EndAttack(blow);
    }

    void TryPush()
    {
        var hand = (player.HighStance ? player.GetWepHand() : player.GetThrowHand()).Position.XY();
        // A low push reaches further than a high one: a shield radius of 0.5 gives 0.5 / 2 + 0.2 =
        // 0.45, against 0.1.
        if (!Physics.Overlaps(hand, player.HighStance ? HandRadius : player.cStats.shieldRadius / 2 + ShieldMargin, hittableMask))
            return;

        PushDummy(hand);
        EndAttack(null);
    }

    void PushDummy(Vector2 hand)
    {
        Flash(hand);
        SoundManager.Instance.HitBody(BodyHitKind.Light);
    }

    Vector2 Flash(Vector2 near)
    {
        // Keeps the flash on the dummy when the tip overshoots: (-2.6, 2.1) becomes (-2.25, 1.9),
        // and HitDummy rates the blow by that clamped height.
        var point = Vector2.Clamp(near, DummyMin, DummyMax);
        ImpactEffect.Play(fx, point.WithZ());
        return point;
    }

    void EndAttack(DummyBlow? blow)
    {
        player.cMotor.ResetCurrentAction();
        player.cMotor.CoolDown(RecoverySeconds);
        Struck?.Invoke(blow);
    }
}
