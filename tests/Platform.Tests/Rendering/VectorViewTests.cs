/*
 * Draws the shore group of a small SVG through a camera and measures the triangles recorded, then
 * checks that shapes other than plain straight-edged polygons are reported.
 */
namespace Tarnwickfolk.Platform.Tests;

public sealed class VectorViewTests
{
    [Fact]
    public void A_polygon_is_filled_around_its_hole()
    {
        using var game = Showing("""<g><path fill="#FFFFFF" d="M0,0 40,0 40,40 0,40Z M10,10 30,10 30,30 10,30Z"/></g>""");
        var list = new DrawList();

        list.Record();

        // The view is 32 by 18 units, and 2 by 2 in the vertices. Only the rim's quads fade.
        var area = list.Vertices.ToArray().Chunk(4).Where(quad => quad[0].Tint == quad[3].Tint)
            .Sum(quad => Vector3.Cross(Flat(quad[1]) - Flat(quad[0]), Flat(quad[2]) - Flat(quad[0])).Length() / 2);
        // At 10 units to one, the square is 4 wide and its hole 2, which leaves 12. The view's 32
        // by 18 over the vertices' 2 by 2 gives the factor 16 * 9.
        Assert.Equal(4 * 4 - 2 * 2, area * 16 * 9, 0.01);

        static Vector3 Flat(Vertex vertex) => new(vertex.Position.X, vertex.Position.Y, 0);
    }

    [Theory]
    [InlineData("""<circle r="4" fill="#FFFFFF"/>""")]
    [InlineData("""<path fill="#FFFFFF" d="M0,0 Q40,0 40,40 0,40Z"/>""")]
    [InlineData("""<path fill="#FFFFFF" d="M0,0 40,40 40,0 0,40Z"/>""")]
    [InlineData("""<path fill="white" d="M0,0 40,0 40,40Z"/>""")]
    public void What_is_no_plain_polygon_is_reported_with_its_line(string shape)
    {
        using var game = Showing(shape);

        Assert.StartsWith("art/island.svg:4", Assert.Single(Scene.Get<VectorView>().Problems()));
    }

    static TestEngine Showing(string shapes) => new(
        """
        - { name: Camera, at: [0, 0, -10], Camera: { orthographic: true, halfHeight: 9, layers: Default } }
        - { name: Island, VectorView: island/shore }
        """,
        ("art/island.svg", $"""
            <svg xmlns="http://www.w3.org/2000/svg" data-units="10">
              <g id="other" data-box="0 0 1 1"><circle r="1"/></g>
              <g id="shore" data-box="0 0 40 40">
                {shapes}
              </g>
            </svg>
            """));
}
