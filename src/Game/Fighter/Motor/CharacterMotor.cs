namespace Tarnwickfolk.Game;

/// <summary>Turns a fighter's commands into hops and timed actions, finds whom he strikes, and reels under blows.</summary>
public sealed partial class CharacterMotor : Component
{
    const float GroundShadowScale = 0.3f;
    const float ShadowGrowthWithHeight = 0.1f;

    /// <summary>1 on the first side, which faces left, and -1 on the second: the way that blows throw him.</summary>
    public required int dir;
    public required LayerMask environmentMask;
    public required LayerMask hittableMask;

    public required SceneObject fx;
    public required SceneObject shadow;

    // What stops his bulk: the floor and walls, barriers, the foe's bulk and, for the first side, the dummy.
    LayerMask obstacleMask;
    CharacterMaster cMaster = null!;
    ThrowableManager throwableManager = null!;
    Animator animTorso = null!;
    Animator animLegs = null!;
    SpriteView shadowSr = null!;
    Particles duster = null!;
    SceneObject shield = null!;
    CircleShape shieldShape = null!;
    CircleShape foot = null!;
    BoxShape bulk = null!;
    SceneObject? offhandTip;
    PoseEcho? echo;
    WeaponStyle weaponStyle;
    float weaponRange;
    float shieldRadius;
    bool alive = true;

    public PhysicsBody rb { get; private set; } = null!;

    public SceneObject weaponTip { get; private set; } = null!;

    public bool hasShield
    {
        get;
        set => field = shieldShape.Enabled = value;
    }

    public bool IsAlive => alive;

    public bool DualWielding => echo is not null && cMaster.cStats.DualWielding;

    static SoundManager Sound => SoundManager.instance;

    public void SetupWeapon(WeaponStyle style)
    {
        weaponStyle = style;
        animTorso.controller = GameMaster.Instance.torsoAnimator[(int)style];
    }

    public void SetWeaponRange(float range)
    {
        weaponRange = range;
        weaponTip.LocalPosition = new Vector3(0, range, 0);
        offhandTip?.LocalPosition = weaponTip.LocalPosition;
    }

    public void SetShieldRadius(float radius)
    {
        // Smaller than the shield, which is seen at a slant, and so that what touches this is well within its rim.
        const float ShapeShare = 0.6f;
        shieldRadius = radius;
        shieldShape.radius = radius * ShapeShare;
    }

    /// <summary>Gives a cloned fighter an impact effect and a shadow of his own.</summary>
    public void RebindExternal(SceneObject ownFx, SceneObject ownShadow) =>
        (fx, shadow, shadowSr) = (ownFx, ownShadow, ownShadow.FindAll<SpriteView>().First());

    public void Die()
    {
        alive = false;
        AbandonAction();
        rb.simulated = false;
        shadow.Position = Pool.ParkingPlace;
    }

    public void Respawn()
    {
        AbandonAction();
        alive = true;
        rb.simulated = true;
        hStance = avoidDoubleClank = false;
        animTorso.SetTrigger(Stance.Idle);
    }

    public void WonBattle()
    {
        AbandonAction();
        animTorso.SetTrigger(Stance.Celebration);
    }

    public void StopCelebrating() => animTorso.SetTrigger(Stance.Idle);

    protected override void OnCreate()
    {
        cMaster = Get<CharacterMaster>();
        rb = Get<PhysicsBody>();
        throwableManager = Scene.Get<ThrowableManager>();
        animTorso = Child<Animator>(Rig.Torso);
        animLegs = Child<Animator>(Rig.Legs);
        duster = Child<Particles>("Duster");
        weaponTip = Child(Rig.Weapon).Child(Rig.Tip);
        shield = Child(Rig.Shield);
        shieldShape = shield.Get<CircleShape>();
        (foot, bulk) = (Child<CircleShape>("Bulk"), Child<BoxShape>("Bulk"));
        obstacleMask = Physics.Stopping(bulk.Object.Layer);
        hasShield = false;
        offhandTip = Object.FindChild(Rig.OffhandWeapon)?.FindChild(Rig.Tip);
        echo = offhandTip is null ? null : new PoseEcho(Object);
        RebindExternal(fx, shadow);
    }

    protected override void OnFrame()
    {
        if (!alive)
            return;

        PlaceShadow();
        RunAction();
    }

    protected override void OnAfterFrame()
    {
        if (alive && OffhandReady)
            echo?.Play(Clock.Time, OffhandLag);
    }

    void PlaceShadow()
    {
        var scale = GroundShadowScale + ShadowGrowthWithHeight * Position.Y;
        shadow.Position = new Vector3(Position.X, 0, 0);
        shadow.LocalScale = new Vector3(scale, scale, 1);
        shadowSr.colour = new Colour(1, 1, 1, Maths.Clamp01(1 - Position.Y));
    }
}
