/*
 * Checks what DrawList records for a scene: the order of sprites, batches, passes per camera,
 * dashed lines, and that frames allocate nothing and repeat exactly. The static tests load YAML
 * and call Record, which fills a new list, and read its Vertices, Batches or Passes. The last two
 * run the Engine fixture scene frame by frame through game.Engine.Frame with one list that is
 * reused.
 */
namespace Tarnwickfolk.Platform.Tests;

public sealed class DrawListTests
{
    const string Drop = "fixtures/ground/drop";
    /// <summary>
    /// With a half height of 9 the view is 16 to each side, so multiplying a corner's position by
    /// 16 and 9 gives world units back. The camera draws the Default layer alone.
    /// </summary>
    const string FlatCamera =
        "- { name: Camera, at: [0, 0, -10], Camera: { orthographic: true, halfHeight: 9, layers: Default } }";

    [Fact]
    public void Sprites_are_drawn_by_layer_order_and_depth_and_a_group_as_one()
    {
        // Each sprite's x is its place in the drawing order; those at 9 must not be drawn at all.
        using var game = new TestEngine($$"""
            {{FlatCamera}}
            - { name: FrontLayer, at: [8, 0], SpriteView: { sprite: {{Drop}}, sortingLayer: Foreground, order: -9 } }
            - { name: HighOrder, at: [7, 0, 5], SpriteView: { sprite: {{Drop}}, order: 2 } }
            - name: Group
              SortingGroup: { order: 1 }
              children:
                - { name: Over, at: [6, 0], SpriteView: { sprite: {{Drop}}, order: 99 } }
                - { name: Under, at: [5, 0], SpriteView: { sprite: {{Drop}}, sortingLayer: Background } }
            - { name: Near, at: [3, 0], SpriteView: {{Drop}} }
            - { name: LaterInFile, at: [4, 0], SpriteView: {{Drop}} }
            - { name: Far, at: [2, 0, 1], SpriteView: {{Drop}} }
            - { name: BackLayer, at: [1, 0], SpriteView: { sprite: {{Drop}}, sortingLayer: Floor, order: 9 } }
            - { name: Hidden, at: [9, 0], hidden: true, SpriteView: {{Drop}} }
            - { name: OtherLayer, at: [9, 0], layer: UI, SpriteView: {{Drop}} }
            - { name: OffScreen, at: [9, 20], SpriteView: {{Drop}} }
            - { name: BehindCamera, at: [9, 0, -11], SpriteView: {{Drop}} }
            """);

        // Sorting layer comes first, then order, then depth with the farther first, and then place
        // in the file. The group takes its place by its own order 1, so the layers and orders of
        // its children sort them only among themselves: 5 and 6 stay between 4 and 7.
        var places = Quads(Record()).Select(quad => Maths.Round(quad.Average(corner => corner.Position.X) * 16));

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], places);
    }

    [Fact]
    public void A_crowd_in_many_colours_is_one_draw_call_and_a_backdrop_gets_a_plain_one()
    {
        using var game = new TestEngine($$"""
            {{FlatCamera}}
            - { name: Backdrop, scale: 20, SpriteView: { sprite: fixtures/ground/paving, order: -1 } }
            - { name: Red, prefab: fixtures/puppet, repeat: 10, step: [1, 0] }
            - name: Grey
              prefab: fixtures/puppet
              repeat: 10
              palette: ["#EEEEEE", "#AAAAAA", "#666666", "#222222"]
            """);

        // Twenty puppets in two palettes share the second batch, so colour must not split it. The
        // backdrop comes first by its order and is the plain one.
        Assert.Equal([true, false], Record().Batches.ToArray().Select(batch => batch.IsPlain));
    }

    [Fact]
    public void A_camera_with_a_target_draws_before_the_screen_that_may_show_it()
    {
        using var game = new TestEngine($"{FlatCamera}\n- {{ name: Mirror, Camera: {{ depth: 5 }} }}");
        // The assignment also sets the camera's target, so the mirror draws into the texture
        // although it stands second in the scene. The pass for the screen has null as its target.
        var target = Scene.Get("Mirror").Get<Camera>().target = new RenderTexture(64, 64);

        Assert.Equal([target, null], Record().Passes.ToArray().Select(pass => pass.Target));
    }

    [Fact]
    public void Dashes_count_back_from_the_end_of_a_line_and_turn_its_corners()
    {
        // The repeated point makes a piece of no length, which must neither break the line nor use
        // up any of the dash.
        using var game = new TestEngine($$"""
            {{FlatCamera}}
            - { name: Line, LineView: { points: [[0, 0], [4, 0], [4, 0], [4, 1]], dash: 2, gap: 2 } }
            """);

        // Caps are shorter than the line is wide.
        var stretches = Quads(Record())
            .Select(quad => (From: Middle(quad[0], quad[1]), To: Middle(quad[2], quad[3])))
            .Where(stretch => stretch.From != stretch.To);

        // The line is 5 long. Counting from the end, a dash covers 3 to 5 and is split at the
        // corner, a gap covers 1 to 3, and the next dash is cut short at the start, leaving 0 to
        // 1.
        Assert.Equal([(new(3, 0), new(4, 0)), (new(4, 0), new(4, 1)), (new Vector2(0, 0), new Vector2(1, 0))], stretches);

        // Rounding to whole units puts both ends of a short cap on the same point, and such quads
        // are filtered out above.
        static Vector2 Middle(Vertex a, Vertex b) =>
            Vector2.Round((a.Position + b.Position).AsVector2() / 2 * new Vector2(16, 9));
    }

    [Fact]
    public void Once_its_ragdoll_rests_a_frame_of_the_fixture_allocates_nothing()
    {
        using var game = new TestEngine();
        Scene.Load("Engine");
        var list = new DrawList();
        // These frames let the ragdoll fall asleep and the list's buffers grow to size before
        // anything is measured.
        Play(frames: 400);
        Assert.True(Scene.Get("Ragdoll/Torso").Get<PhysicsBody>().IsAsleep);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against a pass for the wrong reason, since a frame that draws nothing would
        // allocate nothing either.
        Assert.NotEqual(0, list.Vertices.Length);

        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
                game.Engine.Frame(1 / 60f, list);
        }
    }

    [Fact]
    public void The_fixture_plays_the_same_every_time_for_the_same_input()
    {
        // Where each frame put its corners and in which colours; the places in the atlas may differ between runs.
        static List<(Vector4, uint)[]> Play(int pressAt)
        {
            using var game = new TestEngine();
            Scene.Load("Engine");
            game.Step();
            var list = new DrawList();
            // The button's box is read after one step and used for the whole run, so the press
            // lands on the same point in each.
            var button = UIHits.ScreenBox(Scene.Get("Overlay/Button")).Centre;
            var frames = new List<(Vector4, uint)[]>();
            for (var frame = 0; frame < 240; frame++)
            {
                game.Input.MoveMouse(button);
                // The button is down for a single frame, and the pointer rests on the target
                // throughout, so the runs differ in nothing but the time of the press.
                game.Input.SetMouseButton(frame == pressAt);
                game.Engine.Frame(1 / 60f, list);
                // The corners are copied out because the next frame records over the same list.
                frames.Add([.. list.Vertices.ToArray().Select(corner => (corner.Position, corner.Tint))]);
            }
            return frames;
        }

        var first = Play(pressAt: 30);
        Assert.Equal(first, Play(pressAt: 30));
        // Without this, a fixture that ignored its input would pass the comparison above.
        Assert.NotEqual(first, Play(pressAt: 90));
    }

    static DrawList Record()
    {
        var list = new DrawList();
        list.Record();
        return list;
    }

    /// <summary>
    /// Each quad is four corners in a row, the first two at one end and the last two at the other
    /// for a stretch of line.
    /// </summary>
    static IEnumerable<Vertex[]> Quads(DrawList list) => list.Vertices.ToArray().Chunk(4);
}
