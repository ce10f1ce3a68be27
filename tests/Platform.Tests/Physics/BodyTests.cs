/*
 * Checks PhysicsBody in small scenes: forces, interpolated motion, collisions by layer, and a
 * hinged pair coming to rest. Each test builds its scene from YAML, lets game time pass with Wait
 * or Step, and compares the result with values worked out by hand. Physics runs in fixed steps
 * that need not match the frames, which is why some tolerances are as wide as one step.
 */
namespace Tarnwickfolk.Platform.Tests;

public sealed class BodyTests
{
    const string Floor = "- { name: Floor, at: [0, -2], layer: Environment, BoxShape: [40, 4] }\n";
    const string Weightless = "- { name: Puck, PhysicsBody: { mass: 2, inertia: 0.5, gravityScale: 0 } }";

    [Fact]
    public void A_force_and_a_torque_act_for_one_step()
    {
        using var game = new TestEngine(Weightless);
        var puck = Scene.Get<PhysicsBody>();

        puck.AddForce(new(100, 0));
        puck.AddTorque(25);
        game.Wait(1);

        // One step of 0.02 s gives 100 / 2 * 0.02 = 1, and for the turn 25 / 0.5 * 0.02 = 1 radian
        // per second, or 57.3 degrees. If the force lasted longer, the rest of the second would
        // push both far higher.
        Assert.Equal(1, puck.Velocity.X, 0.001f);
        Assert.Equal(0, puck.Velocity.Y, 0.001f);
        Assert.Equal(57.3f, puck.AngularVelocity, 0.1f);
    }

    [Fact]
    public void Slow_motion_moves_a_little_in_every_frame_and_the_game_can_still_place_the_object()
    {
        using var game = new TestEngine(Weightless);
        var puck = Scene.Get<PhysicsBody>();
        puck.Velocity = new(6, 0);
        Clock.Scale = 0.1f;
        game.Wait(1);

        for (var frame = 0; frame < 30; frame++)
        {
            var before = puck.Position.X;
            game.Step();
            // Speed 6 at a tenth of the pace is 0.6 per second, or 0.01 in a frame of 1/60 s. A
            // physics step then spans about 12 frames, so the position has to be blended between
            // steps to move in each of them.
            Assert.Equal(0.01f, puck.Position.X - before, 0.001f);
        }

        puck.Position = new(-5, 3, 0);
        game.Wait(1);
        // The body goes on from its new place for 0.6, give or take one step of 0.12.
        Assert.Equal(-4.4f, puck.Position.X, 0.13f);
        Assert.Equal(3, puck.Position.Y, 0.001f);
    }

    [Fact]
    public void Bodies_land_on_the_layers_that_the_table_pairs_them_with_and_say_so()
    {
        using var game = new TestEngine(Floor + """
            - { name: Stone, at: [0, 2], layer: Thrown, PhysicsBody: {}, CircleShape: 0.5 }
            - { name: Ghost, at: [3, 2], PhysicsBody: {}, CircleShape: 0.5 }
            """);
        List<string> landed = [];
        Scene.Get("Floor").Get<Shape>().Collided += other => landed.Add(other.Object.Name);

        game.Wait(2);

        // The floor's top is at y = 0, so Stone rests with its centre at its radius, 0.5. Ghost is
        // over the floor too, but its layer is not paired with Environment and it falls through.
        // Stone appears once, so lying there is not reported again.
        Assert.Equal(["Stone"], landed);
        Assert.Equal(0.5f, Scene.Get("Stone").Position.Y, 0.02f);
        Assert.True(Scene.Get("Ghost").Position.Y < -10);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_jointed_body_folds_the_way_it_faces_and_comes_to_rest_without_allocating(int facing)
    {
        using var game = new TestEngine(Floor + $$"""
            - name: Post
              at: [0, 0.5]
              scale: [{{facing}}, 1]
              layer: Ragdoll
              PhysicsBody: { mass: 20, inertia: 5 }
              BoxShape: [2, 1]
              children:
                - name: Boom
                  at: [1, 2]
                  PhysicsBody: { centreOfMass: [0.5, 0], angularDamping: 1 }
                  Hinge: { to: .., limits: [-30, 80], friction: 0.1 }
            """);
        var boom = Scene.Get("Boom");
        // The first steps may allocate while things are set up, so measuring starts after them.
        game.Step(10);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(3);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        // The weight sits 0.5 out along the boom and pulls it down to the lower limit. The local
        // angle is -30 for both facings because the mirroring comes from the parent's scale.
        Assert.Equal(-30, boom.LocalAngle, 2.5f);
        Assert.Equal(0, Vector3.Distance(new(facing, 2.5f, 0), boom.Position), 0.05f);
        Assert.All(Scene.FindAll<PhysicsBody>(), body => Assert.True(body.IsAsleep));
    }
}
