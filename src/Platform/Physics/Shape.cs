using nkast.Aether.Physics2D.Dynamics;

namespace Tarnwickfolk.Platform;

/// <summary>An area that casts and overlaps find, and part of the nearest body at or above it; with none, scenery.</summary>
public abstract class Shape : Component
{
    public Vector2 offset;

    /// <summary>A shape that is not solid is only ever found, and so costs nothing while an animation moves it.</summary>
    public bool solid = true;
    public float friction = 0.4f;
    public float bounce;

    PhysicsBody? owner;
    Fixture? fixture;
    RoundedBox built;

    /// <summary>Raised after the step in which another solid shape first touched this one.</summary>
    public event Action<Shape>? Collided;

    /// <summary>Where the shape is in the world, as its object is posed now.</summary>
    internal RoundedBox Outline
    {
        get
        {
            var scale = Vector2.Abs(Object.Scale.XY());
            var centre = Object.ToWorld(offset.WithZ()).XY();
            return new RoundedBox(centre, Object.Up.XY(), HalfSize * scale, Rounding * Math.Max(scale.X, scale.Y));
        }
    }

    private protected virtual Vector2 HalfSize => default;

    private protected virtual float Rounding => 0;

    // A body's shapes are measured only when they are resized; scenery also when it is moved.
    RoundedBox Design => owner is null ? Outline : new RoundedBox(offset, Vector2.UnitY, HalfSize, Rounding);

    internal bool IsSeenBy(LayerMask mask) => mask.Contains(Object.Layer) && owner?.simulated != false;

    protected override void OnEnabled()
    {
        owner = Object.FindAbove<PhysicsBody>();
        Physics.Shapes.Add(this);
    }

    protected override void OnDisabled()
    {
        Physics.Shapes.Remove(this);
        RemoveFixture();
    }

    internal void UpdateFixture()
    {
        if (!solid || owner is { IsInWorld: false } || (fixture is not null && Design == built))
            return;

        RemoveFixture();
        AddFixture();
    }

    internal void ReportCollision(Shape other)
    {
        if (IsRunning)
            Collided?.Invoke(other);
    }

    internal void RemoveFixture()
    {
        if (fixture?.Body is not { } body)
            return;

        var velocity = body.LinearVelocity.ToVector();
        body.Remove(fixture);
        fixture = null;
        if (owner is null)
            body.World.Remove(body);
        owner?.RestoreMass(velocity);
    }

    void AddFixture()
    {
        var body = owner?.Solver ?? CreateScenery();
        var velocity = body.LinearVelocity.ToVector();
        built = Design;
        fixture = body.CreateFixture(Outline.ToSolver(new BodyPose(body.Position.ToVector(), body.Rotation)));
        (fixture.Tag, fixture.Friction, fixture.Restitution) = (this, friction, bounce);
        fixture.CollisionCategories = CollisionTable.CategoryOf(Object.Layer);
        fixture.CollidesWith = Physics.Table.TouchedBy(Object.Layer);
        owner?.RestoreMass(velocity);
    }

    static Body CreateScenery()
    {
        var body = new Body { IgnoreCCD = true };
        Physics.World.Add(body);
        return body;
    }
}
