/*
 * Checks Rays against flat and round RayTargets on a small map seen from above. Rays are cast
 * straight down to test layers, hiding and order, and once at a slant to test distance and meeting
 * point.
 */
namespace Tarnwickfolk.Platform.Tests;

public class RayTests
{
    /// <summary>
    /// Ground reaches 5 along x and 2 along z from its middle. Beaten is large enough to be under
    /// every ray in the table, so it would show up in the results if hiding were ignored.
    /// </summary>
    const string Map = """
        - { name: Ground, layer: Terrain, RayTarget: { size: [10, 4] } }
        - { name: Town, layer: MapObject, RayTarget: { radius: 1 } }
        - { name: Army, layer: MapObject, at: [0.5, 1, 0], RayTarget: { radius: 0.6 } }
        - { name: Beaten, layer: MapObject, hidden: true, RayTarget: { radius: 9 } }
        """;

    [Theory]
    [InlineData(0, 0, "all", "Army Town Ground")]
    [InlineData(0, 0, "Terrain", "Ground")]
    [InlineData(-0.9, 0, "MapObject", "Town")]
    [InlineData(4.9, 1.9, "all", "Ground")]
    [InlineData(0, 2.1, "all", "")]
    public void A_ray_meets_the_shown_targets_of_its_layers_nearest_first(float x, float z, string layers, string met)
    {
        using var test = new TestEngine(Map);

        var hits = Rays.CastAll(new(new(x, 10, z), -Vector3.UnitY), Content.Load<LayerMask>(layers));

        Assert.Equal(met, string.Join(' ', hits.Select(hit => hit.Object.Name)));
    }

    [Fact]
    public void A_slanting_ray_tells_where_it_met_the_ground()
    {
        using var test = new TestEngine(Map);

        var hit = Rays.Cast(new(new(3, 4, -2), new(0, -0.8f, 0.6f)), LayerMask.All)!.Value;

        // Falling 4 at 0.8 per unit takes 5 units, which carry the ray 0.6 * 5 = 3 along z, from
        // -2 to 1.
        Assert.Equal(5, hit.Distance, 0.001f);
        Assert.True(Vector3.Distance(new(3, 0, 1), hit.Point) < 0.001f);
    }
}
