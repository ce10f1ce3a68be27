namespace Tarnwickfolk.Game;

/// <summary>One javelin: carried, flying, lying on the sand, or stuck in whatever it struck.</summary>
public sealed partial class Throwable : Component
{
    const int OrderOnBack = 0;
    const int OrderInHand = 49;
    const float PickupsPerSecond = 10;

    // Where the first javelin on a back sits and leans, and how far each further one fans out from it.
    static readonly Vector2 FirstOnBack = new(0, 0.3f), NextOnBack = new(-0.1f, -0.05f);
    const float FirstAngleOnBack = 20, NextAngleOnBack = 5;

    public Vector2 javCollSize = new(0.15f, 1.4f);
    public Vector2 breakCollSize = new(0.15f, 0.6f);

    ThrowableManager throwableManager = null!;
    PhysicsBody rb = null!;
    BoxShape coll = null!;
    SpriteView sr = null!;

    // The way that it flies: opposite to the motor's dir of whoever carried it last.
    int dir;
    float pickupTimer;
    Vector3 pickPos;
    Quaternion pickRot;

    public JavelinState State { get; private set; }

    /// <summary>Who carries it or is picking it up.</summary>
    public CharacterMaster? owner { get; private set; }

    public CharacterMaster? thrower { get; private set; }

    public bool inInventory => State is JavelinState.OnBack or JavelinState.InHand;

    static SoundManager Sound => SoundManager.instance;

    public void Despawn()
    {
        (owner, thrower) = (null, null);
        ComeUnstuck();
        Enter(JavelinState.Free);
        rb.Stop();
        coll.size = javCollSize;
        sr.sprite = throwableManager.SpriteOf(JavelinSprite.Whole);
        Loosen();
        Position = Pool.ParkingPlace;
    }

    /// <summary>Slings it on a fighter's back, where the javelins fan out behind his shoulder.</summary>
    public void ToInventory(CharacterMaster carrier, int slot)
    {
        Despawn();
        BelongTo(carrier, JavelinState.OnBack);
        Attach(carrier.GetBodyPartTr(BodyPart.Torso), FirstOnBack + NextOnBack * slot, FirstAngleOnBack + NextAngleOnBack * slot);
        sr.order = OrderOnBack;
    }

    /// <summary>Lays it through the fist against the hand's x axis, which points back until the hand is raised.</summary>
    public void ToHand(SceneObject hand)
    {
        Enter(JavelinState.InHand);
        Attach(hand, Vector2.Zero, 90);
        sr.order = OrderInHand;
        Sound.Equip(EquipKind.Javelin);
    }

    public void Drop(Vector3 point)
    {
        // It springs up from the hand and turns a little, either way.
        const float DropSway = 50, DropLeastLift = 100, DropMostLift = 200, DropSpin = 50;
        Despawn();
        Position = point;
        Enter(JavelinState.Loose);
        rb.AddForce(new Vector2(Rng.Range(-DropSway, DropSway), Rng.Range(DropLeastLift, DropMostLift)));
        rb.AddTorque(Rng.Range(-DropSpin, DropSpin));
    }

    public void GetPickedUp(CharacterMaster picker)
    {
        BelongTo(picker, JavelinState.BeingPicked);
        (pickupTimer, pickPos, pickRot) = (0, Position, Object.Rotation);
        Sound.Pickup(PickupKind.Item);
    }

    protected override void OnCreate()
    {
        throwableManager = Object.Parent!.Get<ThrowableManager>();
        (rb, coll, sr) = (Get<PhysicsBody>(), Get<BoxShape>(), Get<SpriteView>());
        stuckSr = Child<SpriteView>("Stuck");
        tipSr = Child<SpriteView>("Stuck/Tip");
    }

    // Not at creation, when others are still finding it by name.
    protected override void OnFirstFrame()
    {
        if (State == JavelinState.Free)
            Despawn();
    }

    protected override void OnStep()
    {
        if (State == JavelinState.Flying)
            Fly();
        else if (State == JavelinState.Loose && rb.IsAsleep)
            throwableManager.CheckForPickup(this);
    }

    protected override void OnFrame()
    {
        const float CarryHeight = 0.9f;
        if (State != JavelinState.BeingPicked || owner is not { } picker)
            return;

        if (pickupTimer < 1 && picker.IsAlive)
        {
            pickupTimer = Math.Min(1, pickupTimer + PickupsPerSecond * Clock.Delta);
            Position = Vector3.Lerp(pickPos, picker.Position + picker.Object.Up * CarryHeight, pickupTimer);
            Object.Rotation = Quaternion.Slerp(pickRot, picker.Object.Rotation, pickupTimer);
        }
        else
        {
            throwableManager.FinishPickup(this, picker);
        }
    }

    void Enter(JavelinState state)
    {
        State = state;
        Object.Shown = state != JavelinState.Free;
        rb.simulated = state is JavelinState.Flying or JavelinState.Loose;
    }

    void BelongTo(CharacterMaster fighter, JavelinState state)
    {
        (owner, dir) = (fighter, -fighter.cMotor.dir);
        Enter(state);
    }

    void Attach(SceneObject holder, Vector2 place, float angle)
    {
        Object.SetParent(holder);
        (Object.LocalPosition, Object.LocalAngle, Object.LocalScale) = (place.WithZ(), angle, Vector3.One);
    }

    /// <summary>Takes it off what holds it, where it is in the world; of a snapped one, the stub left in the target.</summary>
    public void Unparent() => HandTo(throwableManager.Object, broken ? stuckSr.Object : Object);

    void Loosen() => HandTo(throwableManager.Object, Object);

    // Hands and legs stretch as they move, and a javelin must not keep that shape.
    static void HandTo(SceneObject holder, SceneObject piece)
    {
        piece.SetParent(holder);
        piece.LocalScale = Vector3.CopySign(Vector3.One, piece.LocalScale);
    }
}
