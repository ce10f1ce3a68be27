/*
 * Checks Physics.Cast and Physics.Overlaps against a fixed set of shapes, most of them not solid,
 * which queries find all the same. The tables cover layers, thick casts, turned boxes and a
 * mirrored parent, and the last test moves and hides a shape between queries with no step in
 * between.
 */
namespace Tarnwickfolk.Platform.Tests;

public sealed class QueryTests
{
    /// <summary>
    /// Arm's offset [0, -2] turned by 90 degrees is [2, 0], and the parent's scale makes it [-4,
    /// 0]. Its circle therefore lies at (-4, 20) with radius 1.
    /// </summary>
    const string Targets = """
        - { name: Ball, at: [5, 0], layer: P1, CircleShape: { radius: 1, solid: false } }
        - { name: Crate, at: [2, 0], layer: P2, BoxShape: { size: [2, 2], solid: false } }
        - { name: Diamond, at: [0, 10], turn: 45, layer: P2, BoxShape: [2, 2] }
        - name: Mirror
          at: [0, 20]
          scale: [-2, 2]
          layer: P2
          children:
            - { name: Arm, turn: 90, CircleShape: { radius: 0.5, offset: [0, -2], solid: false } }
        """;

    [Theory]
    [InlineData(0, 0, 0, "all", "Crate", 1, 1, 0)]
    [InlineData(0, 0, 0.5f, "P1", "Ball", 3.5f, 4, 0)]
    [InlineData(0, 1.3f, 0.5f, "all", "Crate", 0.6f, 1, 1)]
    [InlineData(2, 0.5f, 0.2f, "all", "Crate", 0, 2, 0.5f)]
    [InlineData(-3, 10, 0, "all", "Diamond", 1.586f, -1.414f, 10)]
    [InlineData(-7, 20, 0, "all", "Arm", 2, -5, 20)]
    public void A_cast_stops_at_the_first_shape_of_its_layers(
        float x, float y, float radius, string layers, string name, float distance, float touchX, float touchY)
    {
        using var game = new TestEngine(Targets);

        var hit = Physics.Cast(new(x, y), radius, Vector2.UnitX, 4, Content.Load<LayerMask>(layers));

        Assert.Equal(name, hit?.Shape.Object.Name);
        // The distance is how far the cast circle's centre travels. At y = 1.3 with radius 0.5 it
        // meets the crate's corner (1, 1) when its centre is 0.4 short of it, at 0.6. A cast that
        // starts inside a shape gives 0 and its own starting point.
        Assert.Equal(distance, hit!.Value.Distance, 0.001f);
        Assert.Equal(0, Vector2.Distance(new(touchX, touchY), hit.Value.Point), 0.001f);
    }

    [Theory]
    [InlineData(-4, 0, 1, 0)]
    [InlineData(0, 0, -1, 0)]
    [InlineData(0, 1.6f, 1, 0)]
    [InlineData(0, 0.8f, 0.7071f, 0.7071f)]
    public void A_cast_that_falls_short_or_passes_by_finds_nothing(float x, float y, float headingX, float headingY)
    {
        using var game = new TestEngine(Targets);

        // In turn: the reach ends at x = 0.5, half a unit before the crate; the cast heads away;
        // it clears the top by 0.1; it passes the corner (1, 1) at 0.57, more than its radius.
        Assert.Null(Physics.Cast(new(x, y), 0.5f, new(headingX, headingY), 4, LayerMask.All));
    }

    [Fact]
    public void A_shape_is_found_where_its_object_is_now_and_not_while_it_is_hidden()
    {
        using var game = new TestEngine(Targets);
        var arm = Scene.Get("Arm");
        Assert.True(Physics.Overlaps(new(-4, 21.05f), 0.1f, LayerMask.All));

        // Unturned, the offset points straight down and is doubled by the scale, so the circle is
        // now at (0, 16).
        arm.LocalAngle = 0;
        Assert.False(Physics.Overlaps(new(-4, 20), 0.1f, LayerMask.All));
        Assert.True(Physics.Overlaps(new(0, 16), 0, LayerMask.All));

        arm.Shown = false;
        Assert.False(Physics.Overlaps(new(0, 16), 0, LayerMask.All));
    }
}
