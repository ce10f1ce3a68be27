using nkast.Aether.Physics2D.Dynamics;

namespace Tarnwickfolk.Platform;

/// <summary>Lets forces, gravity and its solid shapes move an object; the game can still place the object itself.</summary>
public sealed partial class PhysicsBody : Component
{
    public float mass = 1;

    /// <summary>Resistance to turning, about the centre of mass.</summary>
    public float inertia = 0.1f;
    public Vector2 centreOfMass;
    public float gravityScale = 1;
    public float linearDamping;
    public float angularDamping;
    public bool canSleep = true;

    /// <summary>While false the object only follows its parent, and nothing sees or touches its shapes.</summary>
    public bool simulated = true;

    // Nothing is fast enough to pass through anything in half a step, and swept tests keep fallen limbs awake.
    readonly Body body = new() { BodyType = BodyType.Dynamic, IgnoreCCD = true };
    Vector2 force;
    float torque;

    public Vector2 Velocity
    {
        get => body.LinearVelocity.ToVector();
        set => body.LinearVelocity = value.ToSolver();
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(body.AngularVelocity);
        set => body.AngularVelocity = float.DegreesToRadians(value);
    }

    public bool IsAsleep => simulated && IsInWorld && !body.Awake;

    internal Body Solver => body;

    internal bool IsInWorld => body.World is not null;

    /// <summary>Pushes at the centre of mass for the next step.</summary>
    public void AddForce(Vector2 amount) => force += amount;

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / mass;

    /// <summary>Turns counter-clockwise, mirrored or not, for the next step.</summary>
    public void AddTorque(float amount) => torque += amount;

    /// <summary>Takes away all motion and the forces that have yet to act.</summary>
    public void Stop() => (Velocity, AngularVelocity, force, torque) = (default, 0, default, 0);

    protected override void OnEnabled()
    {
        var index = Physics.Bodies.FindIndex(other => other.Object.IsWithin(Object));
        Physics.Bodies.Insert(index < 0 ? Physics.Bodies.Count : index, this);
    }

    protected override void OnDisabled()
    {
        Physics.Bodies.Remove(this);
        LeaveWorld();
    }

    internal void EnterStep()
    {
        if (simulated && !IsInWorld)
            EnterWorld();
        else if (!simulated)
            LeaveWorld();

        FollowObject();
        previous = Current;
    }

    internal void ApplyForces()
    {
        if (!IsInWorld || (!body.Awake && force == default && torque == 0))
            return;

        var extraWeight = new Vector2(0, (gravityScale - 1) * Physics.Gravity * mass);
        body.ApplyForce((force + extraWeight).ToSolver(), body.WorldCenter);
        body.ApplyTorque(torque);
    }

    internal void LeaveStep(float seconds)
    {
        (force, torque) = (default, 0);
        TimeCalm(seconds);
    }

    /// <summary>The library works these out anew from the shapes whenever one is added or taken away.</summary>
    internal void RestoreMass(Vector2 velocity)
    {
        body.LocalCenter = default;
        body.Mass = mass;
        body.Inertia = inertia;
        body.LocalCenter = (Object.IsMirrored ? centreOfMass with { X = -centreOfMass.X } : centreOfMass).ToSolver();
        Velocity = velocity;
    }

    void EnterWorld()
    {
        body.Tag = this;
        Physics.World.Add(body);
        body.LinearDamping = linearDamping;
        body.AngularDamping = angularDamping;
        body.SleepingAllowed = canSleep;
        RestoreMass(Velocity);
        placed = BodyPose.Of(Object);
        Teleport(placed);
    }

    // The library cannot take a shape off a body that has left the world.
    void LeaveWorld()
    {
        while (body.FixtureList.Count > 0)
            ((Shape)body.FixtureList[0].Tag).RemoveFixture();
        body.World?.Remove(body);
    }
}
