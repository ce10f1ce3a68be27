namespace Tarnwickfolk.Game;

/// <summary>One fighter, as everything else deals with him: players, the computer, blows and the game modes.</summary>
public sealed partial class CharacterMaster : Component, IDamageTarget
{
    static readonly Vector2 SteeringScale = new(3, 0.3f);
    static readonly Vector2 ArcadeEntrance = new(-18, 0);

    // The weapon's box on his corpse runs from the hilt, which a polearm keeps further down, to past the reach of the blade.
    const float WeaponCollWidth = 0.2f;
    const float PolearmCollCentre = 0.4f, OtherCollCentre = 0.3f, OneHandedHilt = 0.2f, OtherHilt = 0.8f;

    /// <summary>His opponent; in a team battle, the one he has picked.</summary>
    public CharacterMaster? enemy;

    ThrowableManager throwableManager = null!;
    ConsumableManager consumableManager = null!;

    public CharacterMotor cMotor => field ??= Get<CharacterMotor>();

    public CharacterStats cStats => field ??= Get<CharacterStats>();

    public CharacterSprites cSprites => field ??= Get<CharacterSprites>();

    public CharacterGore cGore => field ??= Get<CharacterGore>();

    /// <summary>The javelins that he carries, not counting one in his hand.</summary>
    public int javs { get; private set; }

    public Side Team => cMotor.dir > 0 ? Side.One : Side.Two;

    public bool IsAlive => cStats.health > 0 && cMotor.IsAlive && Object.IsShownInScene;

    public bool IsGrounded => cMotor.IsGrounded;

    public bool IsPrepping => cMotor.IsPrepping;

    public bool IsAttacking => cMotor.IsAttacking;

    public bool IsCoolingDown => cMotor.IsCoolingDown;

    public bool IsBlocking => cMotor.IsBlocking;

    public bool CanWeaponBlock => cMotor.CanWeaponBlock;

    public bool HighStance => cMotor.hStance;

    public bool IsMovingForward => cMotor.ForwardSpeed > 0;

    float IDamageTarget.ForwardSpeed => cMotor.ForwardSpeed;

    AttackType IDamageTarget.CurrentAttack => GetAttType();

    static SoundManager Sound => SoundManager.instance;

    public AttackType GetAttType() => cMotor.GetAttType();

    /// <summary>The distance along the ground.</summary>
    public float GapTo(CharacterMaster other) => Math.Abs(other.Position.X - Position.X);

    public int GetHealth() => cStats.health;

    public bool GetHasShield() => cMotor.hasShield;

    /// <summary>Whether he carries a shield that can take blows.</summary>
    public void SetHasShield(bool hasShield) => cMotor.hasShield = hasShield;

    public Vector2 GetRbVelocity() => cMotor.rb.Velocity;

    public float GetWeaponRange() => cStats.range;

    public SceneObject GetThrowHand() => cGore.cThrowHand;

    public SceneObject GetWepHand() => cGore.cWeapon;

    public SceneObject GetBodyPartTr(BodyPart part) => cGore.GetBodyPartTr(part);

    /// <summary>Where the last blow landed: the part, the shield or the weapon.</summary>
    public SceneObject GetLastHitBodyPartTr() => GetBodyPartTr(lastBodyPartHit);

    /// <summary>The centre of the box that his weapon has on his corpse.</summary>
    public Vector2 GetWeaponCollOffset() =>
        new(0, cStats.weaponStyle == WeaponStyle.Polearm ? PolearmCollCentre : OtherCollCentre);

    public Vector2 GetWeaponCollSize() =>
        new(WeaponCollWidth, cStats.range + (cStats.weaponStyle == WeaponStyle.OneHanded ? OneHandedHilt : OtherHilt));

    /// <summary>The torso of his ragdoll, if he has been given one.</summary>
    public SceneObject? GetDeathFollowTr() => cGore.assignedRagdoll?.GetRagdollPartTr(BodyPart.Torso);

    public void Jump(Vector2 direction) => cMotor.Jump(direction);

    /// <inheritdoc cref="CharacterMotor.PrepareAction"/>
    public void PrepareAction(Vector2 direction) => cMotor.PrepareAction(direction.X, direction.Y);

    /// <inheritdoc cref="CharacterMotor.PrepareThrow"/>
    public void PrepareThrow(bool autoThrow) => cMotor.PrepareThrow(autoThrow);

    public void ReleaseThrow() => cMotor.ReleaseThrow();

    public void SetPrefVelocity(Vector2 input) => cMotor.prefVelocity = input * SteeringScale;

    public void StopXMotion() => cMotor.StopXMotion();

    public void WonBattle() => cMotor.WonBattle();

    /// <summary>Stands him upright and still.</summary>
    public void Place(Vector2 position)
    {
        (Position, Object.Angle) = (position.WithZ(), 0);
        cMotor.rb.Stop();
    }

    public void Spawn(Vector2 position)
    {
        Place(position);
        cMotor.SetupWeapon(cStats.weaponStyle);
        cGore.AssignRagdoll();
    }

    /// <summary>Brings a fallen or used fighter back, as his stats now describe him.</summary>
    public void Respawn(Vector2 position)
    {
        EquipAll();
        Spawn(position);
        cMotor.Respawn();
        cSprites.UpdateBodySprites();
        cGore.ResetCharacterGore();
        shieldDestroyed = false;
        Freeze(false);
        AIResetActionAndMovement();
    }

    public void ArcadeEnemySpawn() => ArcadeEnemyRespawn(0);

    public void ArcadeEnemyRespawn(int score)
    {
        cStats.ArcadeEnemyRespawn(score);
        if (enemy is not null)
            cStats.itemColor = ItemColors.ApartFrom(cStats.itemColor, enemy.cStats.itemColor);
        Respawn(ArcadeEntrance);
        cSprites.SetItemColor(cStats.itemColor);
    }

    protected override void OnCreate()
    {
        throwableManager = Scene.Get<ThrowableManager>();
        consumableManager = Scene.Get<ConsumableManager>();
        BattleTeams.Register(this);
    }

    protected override void OnDestroy() => BattleTeams.Unregister(this);
}
