/*
 * Carries one pooled item through its states: SpawnAs puts it in a hand, Throw launches it, and
 * Despawn frees it for the manager to use again. While it is thrown, OnStep looks for fighters and
 * ground. A stone takes effect at its first touch, whereas wine or a shield enters BeingTaken, and
 * OnFrame draws it to the fighter before Consume applies it. SpawnAs must come before Throw, which
 * relies on the type, target and range set there.
 */
namespace Tarnwickfolk.Game;

/// <summary>A stone, a jug of wine or a shield on its way from a trainer's hand to a fighter.</summary>
public sealed class Consumable : Component
{
    // It is caught, or spent, a little before it would bounce.
    const float ContactMargin = 0.1f;
    /// <summary>
    /// A catch fills stateTimer from 0 to 1 in 1/20 s, or 0.05 s.
    /// </summary>
    const float PickupsPerSecond = 20;

    public required LayerMask p1LayerMask;
    public required LayerMask p2LayerMask;
    public required LayerMask envLayerMask;

    ConsumableManager consumableManager = null!;
    PhysicsBody rb = null!;
    ShieldDefinition? shieldItem;
    /// <summary>
    /// Who was touched in the latest step, as opposed to target, whom it was meant for. It stays
    /// fixed during a catch, because OnStep then returns early.
    /// </summary>
    Side collTarget;
    Vector3 pickupPos;
    /// <summary>
    /// Radius of the overlap tests, ContactMargin wider than the collider: wine has 0.3 here and a
    /// collider of 0.2.
    /// </summary>
    float range;
    float stateTimer;
    bool landed;

    public ConsumableType type { get; private set; }

    /// <summary>The side that it is meant for; with none, whoever it touches.</summary>
    public Side target { get; private set; }

    public ConsumableState state { get; private set; }

    public bool spawned => state != ConsumableState.Free;

    /// <summary>Whether a fighter is catching it, in the moment before it does him good.</summary>
    public bool IsBeingConsumed() => state == ConsumableState.BeingTaken;

    static SoundManager Sound => SoundManager.instance;

    public void SpawnAs(ConsumableType kind, Side side, SceneObject equipper, ShieldDefinition? shield)
    {
        (type, target, collTarget, landed) = (kind, side, Side.None, false);
        shieldItem = shield ?? ItemManager.Instance.DefaultTrainerShield;
        Enter(ConsumableState.Held);

        var sr = Get<SpriteView>();
        // The type's number is the index into the sprites, which hold only stone and wine, so a
        // shield brings its own picture.
        sr.sprite = type == ConsumableType.Shield ? shieldItem?.sprite : consumableManager.consumableSprite[(int)type];
        ItemColors.Apply(sr, consumableManager.GetTargetColor(target));

        (range, var grip, var angle) = type switch
        {
            ConsumableType.Shield => ((shieldItem?.radius ?? 0) + ContactMargin, new Vector2(0.05f, -0.2f), 0),
            ConsumableType.Wine => (0.3f, new Vector2(-0.1f, -0.2f), 90),
            _ => (0.2f, new Vector2(0.05f, -0.2f), 0),
        };
        Object.SetParent(equipper);
        (Object.LocalPosition, Object.LocalAngle, Object.LocalScale) = (grip.WithZ(), angle, Vector3.One);
        Sound.Swoosh(SwooshKind.Shift);
    }

    public void Throw()
    {
        // Whatever is thrown turns over backward on its way.
        const float LeastSpin = 5, MostSpin = 10;
        Object.SetParent(consumableManager.Object);
        // Enter stops the body, so it has to run before the impulse and torque are added.
        Enter(ConsumableState.Thrown);
        Get<CircleShape>().radius = range - ContactMargin;

        // Without a target it heads for the middle, x = 0: from x = -8 the vector is (8, 0).
        var toTarget = target == Side.None ? new(-Position.X, 0) : (consumableManager.FighterOf(target).Position - Position).XY();
        var heading = toTarget.X >= 0 ? 1 : -1;
        rb.AddImpulse(type == ConsumableType.Stone
            ? StoneImpulse(toTarget + Vector2.UnitY)
            : new Vector2(GiftSpeed() * heading, 1));
        rb.AddTorque(-heading * Rng.Range(LeastSpin, MostSpin));
        Sound.Swoosh(SwooshKind.Throw);
    }

    public void Despawn()
    {
        // Also hides it and switches its physics off. The manager calls this directly when a
        // fighter dies during a catch.
        Enter(ConsumableState.Free);
        Object.SetParent(consumableManager.Object);
        Position = Pool.ParkingPlace;
    }

    protected override void OnCreate()
    {
        consumableManager = Object.Parent!.Get<ConsumableManager>();
        rb = Get<PhysicsBody>();
    }

    protected override void OnFirstFrame() => Object.Shown = spawned;

    protected override void OnStep()
    {
        if (state != ConsumableState.Thrown)
            return;

        // An item for one side ignores the other. With no target both are tested, and side One
        // wins if both touch.
        collTarget = target != Side.Two && Touches(p1LayerMask) ? Side.One
            : target != Side.One && Touches(p2LayerMask) ? Side.Two
            : Side.None;
        var isLanding = !landed && Touches(envLayerMask);
        // A fighter's touch is checked before landing, so a gift that meets both in one step is
        // caught.
        if (type == ConsumableType.Stone && (collTarget != Side.None || isLanding))
            Consume();
        else if (collTarget != Side.None)
            Pickup();
        else if (isLanding)
            Land();
    }

    protected override void OnFrame()
    {
        if (!IsBeingConsumed())
            return;

        // Tested before the timer advances, so the item spends a frame at the end of its path
        // before it is used up.
        if (stateTimer >= 1)
        {
            Consume();
            return;
        }

        stateTimer = Math.Min(1, stateTimer + PickupsPerSecond * Clock.Delta);
        // The end point is read anew each frame, so the item follows a fighter who moves.
        Position = Vector3.Lerp(pickupPos, consumableManager.GetPickupTr(collTarget, type).Position, stateTimer);
    }

    // A stone is thrown the harder the farther its target, within bounds.
    static Vector2 StoneImpulse(Vector2 aim)
    {
        const float Weakest = 5, Strongest = 22;
        // Strength is the fourth power of the distance, held between 5 and 22: 2 units give 16,
        // while 3 would give 81 and are cut to 22.
        return aim.Normalised() * Math.Clamp(aim.LengthSquared() * aim.LengthSquared(), Weakest, Strongest);
    }

    // In the palace the second trainer stands so far back that a gentle toss would never reach the fighters' floor.
    float GiftSpeed()
    {
        const float Gentle = 3;
        const float PerUnitOutside = 1.5f;
        // Up to 2 units beyond the arena's limit the speed stays 3; at 4 units it is 1.5 * 4 = 6.
        return Math.Max(Gentle, PerUnitOutside * (Math.Abs(Position.X) - GameMaster.Instance.GetArenaXLimits().Right));
    }

    void Enter(ConsumableState next)
    {
        state = next;
        Object.Shown = spawned;
        rb.simulated = next == ConsumableState.Thrown;
        rb.Stop();
    }

    bool Touches(LayerMask mask) => Physics.Overlaps(Position.XY(), range, mask);

    void Land()
    {
        // The state stays Thrown, so a fighter can still pick it up; the flag only keeps the
        // landing from being handled again.
        landed = true;
        Sound.Land(type == ConsumableType.Shield ? LandKind.Shield : LandKind.Wine);
    }

    void Pickup()
    {
        Enter(ConsumableState.BeingTaken);
        (stateTimer, pickupPos) = (0, Position);
        Sound.Pickup(PickupKind.Item);
    }

    void Consume()
    {
        // Only a stone that hit the ground gets here with no one touched.
        if (collTarget == Side.None)
            consumableManager.ShatterStone(target, Position);
        else
            consumableManager.ConsumableEffect(type, collTarget, Position.XY(), shieldItem);
        // Comes last, since it moves the item away and the calls above need the Position of the
        // impact.
        Despawn();
    }
}
