using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Tarnwickfolk.Platform;

/// <summary>The flat world of bodies and shapes, which lies in the scene's x and y.</summary>
public static partial class Physics
{
    internal const float Gravity = -9.81f;

    // With one, a jointed body's lighter limbs go on trembling after it has fallen.
    const int Substeps = 2;

    static readonly List<(Shape A, Shape B)> Collisions = [];
    static CollisionTable? table;

    internal static World World { get; private set; } = CreateWorld();

    /// <summary>Outer objects first, since moving one also moves the bodies nested under it.</summary>
    internal static List<PhysicsBody> Bodies { get; } = [];

    internal static List<Shape> Shapes { get; } = [];

    internal static List<Hinge> Hinges { get; } = [];

    internal static CollisionTable Table => table ??= new(Content.Files.Yaml(LayerTable.FileName));

    /// <summary>The layers whose solid shapes stop those of a layer.</summary>
    public static LayerMask Stopping(Layer layer) => new((uint)Table.TouchedBy(layer));

    internal static void Reset()
    {
        World = CreateWorld();
        table = null;
        Bodies.Clear();
        Shapes.Clear();
        Hinges.Clear();
        Collisions.Clear();
    }

    /// <summary>Puts the objects where their bodies are, for the step calls, unless the game has moved them.</summary>
    internal static void BeginStep() => Interpolate(1);

    internal static void Step(float seconds)
    {
        foreach (var body in Bodies)
            body.EnterStep();
        foreach (var shape in Shapes)
            shape.UpdateFixture();
        foreach (var hinge in Hinges)
            hinge.UpdateJoint();

        for (var i = 0; i < Substeps; i++)
        {
            foreach (var body in Bodies)
                body.ApplyForces();
            World.Step(seconds / Substeps);
        }

        foreach (var body in Bodies)
            body.LeaveStep(seconds);
        foreach (var body in Bodies)
            body.SleepIfCalm();
        PlaceObjects(1);
        ReportCollisions();
    }

    /// <summary>Puts the objects that far between the last two steps.</summary>
    internal static void Interpolate(float fraction)
    {
        foreach (var body in Bodies)
            body.FollowObject();
        PlaceObjects(fraction);
    }

    static void PlaceObjects(float fraction)
    {
        foreach (var body in Bodies)
            body.PlaceObject(fraction);
    }

    // Not while the world steps: listeners take bodies out of it.
    static void ReportCollisions()
    {
        foreach (var (a, b) in Collisions)
        {
            Log.Guard("A collision", static pair => pair.a.ReportCollision(pair.b), (a, b));
            Log.Guard("A collision", static pair => pair.b.ReportCollision(pair.a), (a, b));
        }

        Collisions.Clear();
    }

    static World CreateWorld()
    {
        var world = new World(new Vector2(0, Gravity).ToSolver());
        world.ContactManager.BeginContact = NoteCollision;
        return world;
    }

    static bool NoteCollision(Contact contact)
    {
        Collisions.Add(((Shape)contact.FixtureA.Tag, (Shape)contact.FixtureB.Tag));
        return true;
    }
}
