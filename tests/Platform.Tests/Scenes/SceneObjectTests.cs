/*
 * Checks what scene objects derive from their parents, namely angle, mirroring, position and box,
 * and also the order in which the scene lists its objects and what a clone copies. Each test loads
 * a small YAML scene and compares values that can be worked out by hand.
 */
namespace Tarnwickfolk.Platform.Tests;

public class SceneObjectTests
{
    [Fact]
    public void Under_a_mirror_a_turn_goes_the_other_way_and_survives_a_change_of_parent()
    {
        using var test = new TestEngine("""
            - name: Body
              at: [3, 0]
              turn: 10
              scale: [-1, 1]
              children: [{ name: Arm, turn: 100, children: [{ name: Tip, at: [0, 2] }] }]
            """);
        var (arm, tip) = (Scene.Get("Arm"), Scene.Get("Tip"));

        // The mirrored body turns the arm to 10 - 100 = -90, so its up is +X and the tip lies 2
        // beyond the body's 3, at 5. With no parent the arm has to carry the mirror itself; back
        // under the body, its local 100 returns.
        foreach (var parent in new[] { arm.Parent, null, arm.Parent })
        {
            arm.SetParent(parent);

            Assert.Equal(-90, arm.Angle, 0.01);
            Assert.True(arm.IsMirrored);
            AssertNear(new(1, 0, 0), arm.Up);
            AssertNear(new(5, 0, 0), tip.Position);
        }
        Assert.Equal(100, arm.LocalAngle, 0.01);
    }

    [Fact]
    public void A_deep_object_turns_and_mirrors_with_a_change_far_above_it_once_it_has_been_read()
    {
        using var test = new TestEngine("""
            - name: Body
              children: [{ name: Arm, turn: 30, children: [{ name: Hand, turn: 20, children: [{ name: Tip }] }] }]
            """);
        var (body, tip) = (Scene.Get("Body"), Scene.Get("Tip"));
        // This is 30 + 20. Reading it before the changes matters, as a value kept from here would
        // be stale below.
        Assert.Equal(50, tip.Angle, 0.01);

        body.LocalAngle = 40;
        Assert.Equal(90, tip.Angle, 0.01);

        // Seen in the mirror, the arm and the hand turn the other way.
        body.LocalScale = new(-2, 1, 1);
        // The body's own 40 stays, and the 50 from below it is subtracted.
        Assert.Equal(-10, tip.Angle, 0.01);
        Assert.Equal(new Vector3(-2, 1, 1), tip.Scale);
        Assert.True(tip.IsMirrored);
    }

    [Fact]
    public void The_scene_is_walked_depth_first_in_file_order_with_the_survivors_of_loads_last()
    {
        using var test = new TestEngine("""
            - name: Kept
              children: [{ name: KeptChild }]
            - name: A
              children:
                - { name: A1, children: [{ name: A1a }, { name: A1b }] }
                - { name: A2 }
            - name: B
            """);
        Scene.Get("Kept").SurviveLoads();

        Assert.Equal(["A", "A1", "A1a", "A1b", "A2", "B", "Kept", "KeptChild"], Scene.Objects.Select(found => found.Name));
    }

    [Fact]
    public void Anchored_boxes_follow_their_parents_size()
    {
        using var test = new TestEngine("""
            - name: Panel
              size: [400, 200]
              children:
                - { name: Corner, anchor: topRight, pivot: [1, 1], at: [-10, -10], size: [50, 20] }
                - { name: Inset, anchor: fill, size: [-20, -20] }
            """);
        // The panel's corner is at (200, 100). Going 10 inward, with the pivot at the box's own
        // top right, gives a minimum of (190 - 50, 90 - 20).
        Assert.Equal(new Rect(140, 70, 50, 20), Scene.Get("Corner").WorldBox);

        Scene.Get("Panel").Size = new(600, 200);

        Assert.Equal(new Rect(240, 70, 50, 20), Scene.Get("Corner").WorldBox);
        // A filling box adds its size to its parent's: 600 - 20 by 200 - 20, centred.
        Assert.Equal(new Rect(-290, -90, 580, 180), Scene.Get("Inset").WorldBox);
    }

    [Fact]
    public void A_clone_points_at_its_own_children_and_has_no_listeners()
    {
        using var test = new TestEngine("""
            - { name: Outside, Probe: outside }
            - name: A
              Probe: { target: Hand, partner: /Outside, numbers: [1, 2] }
              children: [{ name: Hand }]
            """);
        var original = Probe.On("A");
        original.tag = "changed";
        original.Poked += () => Assert.Fail("The clone kept a listener.");

        var clone = original.Object.Clone(null).Get<Probe>();
        clone.Poke();
        clone.numbers[0] = 9;

        Assert.Equal("changed", clone.tag);
        // A reference into the copied tree is turned to the copy's own Hand, while one that points
        // outside still means the same object.
        Assert.Same(clone.Child("Hand"), clone.target);
        Assert.Same(original.partner, clone.partner);
        Assert.Equal([1, 2], original.numbers);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, found {actual}.");
}
