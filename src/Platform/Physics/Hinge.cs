using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Tarnwickfolk.Platform;

/// <summary>Pins a body by its origin to the place where it starts on another body.</summary>
public sealed class Hinge : Component
{
    public required PhysicsBody to;

    /// <summary>The least and the most degrees that the body may turn against the other, before any mirroring.</summary>
    public required Vector2 limits;

    /// <summary>The torque that it takes to turn the hinge.</summary>
    public float friction;

    PhysicsBody body = null!;
    Vector3 pin;
    RevoluteJoint? joint;

    protected override void OnCreate()
    {
        body = Get<PhysicsBody>();
        pin = to.Object.ToLocal(Object.Position);
    }

    protected override void OnEnabled() => Physics.Hinges.Add(this);

    protected override void OnDisabled()
    {
        Physics.Hinges.Remove(this);
        joint?.World?.Remove(joint);
    }

    internal void UpdateJoint()
    {
        if (!body.IsInWorld || !to.IsInWorld)
            return;

        // The library takes a joint away with either of its bodies.
        if (joint?.World is null)
            joint = CreateJoint();

        // It also counts whole turns, which placing an object forgets.
        var offCentre = body.Solver.Rotation - to.Solver.Rotation - (joint.LowerLimit + joint.UpperLimit) / 2;
        var wholeTurns = MathF.Round(offCentre / MathF.Tau) * MathF.Tau;
        if (joint.ReferenceAngle != wholeTurns)
            joint.ReferenceAngle = wholeTurns;
    }

    RevoluteJoint CreateJoint()
    {
        var anchor = BodyPose.Of(to.Object).ToLocal(to.Object.ToWorld(pin).XY());
        var (least, most) = Object.IsMirrored ? (-limits.Y, -limits.X) : (limits.X, limits.Y);
        var created = new RevoluteJoint(to.Solver, body.Solver, anchor.ToSolver(), Vector2.Zero.ToSolver())
        {
            LimitEnabled = true,
            MotorEnabled = true,
            MaxMotorTorque = friction,
        };
        created.SetLimits(float.DegreesToRadians(least), float.DegreesToRadians(most));
        Physics.World.Add(created);
        return created;
    }
}
