/*
 * Checks walking on a WalkableArea: path lengths, bringing points back to land, an agent's pace, a
 * long chase, and the reports on bad outlines. Most tests load the same island, whose bay and pond
 * force detours, and ask its one NavAgent, who starts at (1, 0, 4). Distances allow a little slack
 * because the margin keeps paths slightly off the shore.
 */
namespace Tarnwickfolk.Platform.Tests;

public class NavigationTests
{
    // Ten by ten, with a bay that cuts in from the south as far as z = 8, and a pond in the east.
    const string Island = """
        - name: Island
          WalkableArea:
            outline: [[0, 0], [4, 0], [4, 8], [6, 8], [6, 0], [10, 0], [10, 10], [0, 10]]
            holes: [[[7, 3], [9, 3], [9, 5], [7, 5]]]
            margin: 0.01
        - { name: Walker, at: [1, 0, 4], NavAgent: { speed: 2, stoppingDistance: 0.1 } }
        """;

    static WalkableArea Area => Scene.Get<WalkableArea>();

    static NavAgent Walker => Scene.Get<NavAgent>();

    [Theory]
    [InlineData(3, 4, 2)]
    [InlineData(9, 8, 10)]
    [InlineData(6.5, 1, 14.02)]
    [InlineData(7.5, 2, 13.23)]
    [InlineData(-5, 4, 1)]
    public void The_way_is_the_shortest_that_stays_on_land(float x, float z, float length)
    {
        using var test = new TestEngine(Island);

        // To (9, 8) the way bends at the bay's corner (4, 8): 5 + 5 = 10. To (7.5, 2) it passes
        // both bay corners and then the pond's corner (7, 3): 5 + 2 + 5.1 + 1.12, about 13.22
        // before the margin. The point at x = -5 lies in the sea and is measured to the shore at x
        // = 0.
        Assert.Equal(length, Walker.DistanceTo(new(x, 0, z)), 0.06f);
    }

    [Theory]
    [InlineData(4.4, 2, 4, 2)]
    [InlineData(8, 3.2, 8, 3)]
    [InlineData(0, 5, 0, 5)]
    [InlineData(1e30, 1e30, 10, 10)]
    [InlineData(float.NaN, 0, 4, 5)]
    public void Any_point_is_brought_ashore(float x, float z, float shoreX, float shoreZ)
    {
        using var test = new TestEngine(Island);

        Walker.Warp(new(x, 7, z));

        Assert.True(Area.Contains(Walker.Position));
        // No shore point is nearest to NaN, so there the check is just that the agent stands on
        // land. The height of 7 must drop to 0 in the other cases.
        Assert.True(Vector3.Distance(new(shoreX, 0, shoreZ), Walker.Position) < 0.02f || float.IsNaN(x));
    }

    [Fact]
    public void An_agent_walks_at_its_speed_in_game_time_and_stops_short()
    {
        using var test = new TestEngine(Island);
        Walker.GoTo(new(9, 0, 8));

        Clock.Scale = 0;
        test.Wait(1);
        Assert.Equal(10, Walker.RemainingDistance, 0.05f);

        Clock.Scale = 2;
        test.Wait(1);
        // At speed 2 and double time, one second covers 4 of the 10. That is still on the first
        // leg, from (1, 4) to (4, 8), whose heading from the z axis is atan(3 / 4), about 36.9
        // degrees.
        Assert.Equal(6, Walker.RemainingDistance, 0.05f);
        Assert.Equal(36.8f, Walker.Heading, 0.5f);

        test.Wait(3);
        Assert.InRange(Vector3.Distance(Walker.Position, new(9, 0, 8)), 0.03f, 0.1f);
    }

    [Fact]
    public void A_chase_keeps_to_the_land_and_allocates_nothing()
    {
        using var test = new TestEngine(Island);
        var (area, walker) = (Area, Walker);
        long allocated = 0;
        for (var frame = 0; frame < 3000; frame++)
        {
            // The quarry circles over land and water alike.
            var (sin, cos) = MathF.SinCos(frame / 150f);
            var before = GC.GetAllocatedBytesForCurrentThread();
            walker.GoTo(new(6 + 3.5f * cos, 0, 5 + 3.5f * sin));
            walker.OnAnimate();
            // The first 1000 frames are not counted, so that buffers can grow. They take the
            // quarry once round its circle, which needs about 942 frames. The engine's own step
            // lies outside the measurement.
            allocated += frame < 1000 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
            test.Step();
            Assert.True(area.Contains(walker.Position), $"in the water at {walker.Position}");
        }

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// The first outline crosses itself, the second narrows to a neck 0.04 wide at x = 2, and the
    /// third has too few points.
    /// </summary>
    [Theory]
    [InlineData("[[0, 0], [4, 4], [4, 0], [0, 4]]", "no simple polygon")]
    [InlineData("[[0, 0], [2, 1.98], [4, 0], [4, 4], [2, 2.02], [0, 4]]", "cut in two")]
    [InlineData("[[0, 0], [4, 4]]", "three points")]
    public void An_area_that_cannot_be_walked_is_reported(string outline, string fault)
    {
        using var test = new TestEngine($"- {{ name: Island, WalkableArea: {{ outline: {outline} }} }}");

        Assert.Contains(fault, Assert.Single(Area.Problems()));
    }
}
