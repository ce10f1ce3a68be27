/*
 * Checks the map scene itself: the walkable area against the painted ground, the places of the
 * towns, and what the camera can see. Area and map positions in two dimensions use X and Y for the
 * world's X and Z.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class MapGeographyTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test loads its own scene and Dispose
    /// closes it.
    /// </summary>
    readonly Driver game = Driver.InScene("WarMap");

    static WalkableArea Area => Scene.Get<WalkableArea>();

    static Sprite Ground => Scene.Get<VectorView>().sprite;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Armies_can_walk_only_on_painted_land_and_marked_crossings()
    {
        const int PixelsPerUnit = 20;
        string[] seas = ["6094AA", "6A9DB0", "7BAAB8", "94BEC2", "BCD8CC"];
        var (width, height) = ((int)Ground.Bounds.Width * PixelsPerUnit, (int)Ground.Bounds.Height * PixelsPerUnit);
        var picture = Ground.Rasterise(width, height);

        // The area is one polygon, so to reach the water it would have to bring its edge there.
        var edge = Area.holes.Append(Area.outline)
            .SelectMany(ring => ring.Zip([.. ring[1..], ring[0]]))
            .SelectMany(side => Enumerable.Range(0, 20).Select(step => Vector2.Lerp(side.First, side.Second, step / 20f)));

        // Guards the check below, which would pass without meaning if the sea were repainted in a
        // colour missing from the list.
        Assert.True(IsSea(new(5, -8)), "the middle of the sea is painted in one of its colours");
        Assert.DoesNotContain(edge, IsSea);

        bool IsSea(Vector2 point)
        {
            // Rows of the picture run downwards while Y on the map runs upwards, hence the
            // subtraction from the upper bound.
            var pixel = new Vector2(point.X - Ground.Bounds.Min.X, Ground.Bounds.Max.Y - point.Y) * PixelsPerUnit;
            // Each pixel takes four bytes, of which the first three are compared as colour.
            return seas.Contains(Convert.ToHexString(picture, 4 * ((int)pixel.Y * width + (int)pixel.X), 3));
        }
    }

    [Fact]
    public void Every_town_stands_on_the_ground_a_short_march_from_the_next()
    {
        Vector3[] towns = [.. Scene.FindAll<Town>().Select(town => town.Position)];

        Assert.All(towns, town =>
        {
            Assert.True(Area.Contains(town));
            // A path from one town to each of the others is enough to show that the towns are
            // connected.
            Assert.True(Area.FindPath(towns[0], town, []));
            Assert.InRange(towns.Where(other => other != town).Min(other => Vector3.Distance(town, other)), 3.9f, 8.1f);
        });
    }

    [Fact]
    public void The_painting_fills_the_view_wherever_an_army_goes()
    {
        var follower = Scene.Get<WarMapCamera>();
        var army = new SceneObject("Army");
        Vector2[] corners = [Vector2.Zero, Screen.Size, Screen.Size with { X = 0 }, Screen.Size with { Y = 0 }];

        Assert.All(Area.outline, point =>
        {
            army.Position = new(point.X, 0, point.Y);
            // Without instant the camera could still be on its way when the corners are measured.
            follower.SetTargetToFollow(army, instant: true);
            foreach (var corner in corners)
            {
                var seen = follower.Get<Camera>().ScreenRay(corner).Meet(Vector3.Zero, Vector3.UnitY)!.Value;
                Assert.True(Ground.Bounds.Contains(new(seen.X, seen.Z)));
            }
        });
    }
}
