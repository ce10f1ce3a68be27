/*
 * Covers the way from an SVG sheet to the atlas: the checker's messages about faulty sheets, the
 * texels cut for one sprite, and the packing of many cells into pages. The sheets are laid over
 * the game's content under art/, and a sprite is loaded by sheet name and group id, as in
 * cloth/stripe.
 */
namespace Tarnwickfolk.Platform.Tests;

public sealed class SheetTests
{
    const string Root = """<svg xmlns="http://www.w3.org/2000/svg" data-units="10" data-recolour="true">""";

    [Theory]
    [InlineData("""<g id="a"/>""", "needs a data-box")]
    [InlineData("""<g id="a" data-box="0 0 wide 4"/>""", "'wide'")]
    [InlineData("""<g id="a" data-box="0 0 4 4" data-slice="3 0 3 0"/>""", "data-slice")]
    [InlineData("""<g id="a" data-box="0 0 4 4"><path id="a"/></g>""", "used twice")]
    [InlineData("""<g id="a" data-box="0 0 4 4"><text>Ave</text></g>""", "<text>")]
    [InlineData("""<g id="a" data-box="0 0 4 4" clip-path="url(#lost)"/>""", "'lost'")]
    [InlineData("""<g id="a" data-box="0 0 4 4"><path></g>""", "path")]
    public void A_mistake_in_a_sheet_is_reported_with_its_file_and_line(string sprite, string complaint)
    {
        using var game = new TestEngine("[]", ("art/broken.svg", $"{Root}\n{sprite}\n</svg>"));
        var check = new ContentCheck();

        SheetCheck.Run("broken", check);

        Assert.StartsWith("art/broken.svg:2:", Assert.Single(check.Problems));
        Assert.Contains(complaint, check.Problems[0]);
    }

    [Fact]
    public void A_sprite_is_cut_around_its_pivot_with_its_key_shades_taken_out_as_weights()
    {
        // Three texels: the mid shade, the darkest shade half covering its texel, and a blue that is no key shade.
        using var game = new TestEngine("[]", ("art/cloth.svg", $"""
            {Root}
              <defs><rect id="texel" y="-1" width="1" height="1"/></defs>
              <g id="stripe" transform="translate(50 50)" data-box="-1 -1 3 1">
                <use href="#texel" x="-1" fill="#be3628"/>
                <rect y="-1" width="0.5" height="1" fill="#571A1A"/>
                <use href="#texel" x="1" fill="#0000FF"/>
              </g>
            </svg>
            """));
        var sprite = Content.Load<Sprite>("cloth/stripe");
        var cell = new Atlas(sharpness: 1).CellOf(sprite);

        using var patch = cell.Painting!.Value;
        // Skips the gutter above and to the left, so that index 0 is the first texel of the
        // picture.
        var row = patch.Row(AtlasCell.Gutter)[AtlasCell.Gutter..].ToArray();

        // With 10 units to one, the box's left edge at -1 lands at -0.1, and the origin lies one
        // unit into its three, hence 1/3.
        Assert.Equal((new Vector2(-0.1f, 0), new Vector2(1 / 3f, 0)), (sprite.Bounds.Min, sprite.Pivot));
        Assert.Equal([0xFF000000, 0x7F000000, 0xFFFF0000], row[..3]);
        // The weights stand in a second panel, PanelWidth texels to the right. The two key shades
        // use different bytes, the half-covered texel weighs 0x7F, and the blue has no weight.
        Assert.Equal([0x0000FF00, 0x7F000000, 0], row[cell.PanelWidth..][..3]);

        // The edge runs on through the gutter, down to the smallest mipmap.
        Assert.Equal(0xFF000000, patch.Level(TexturePatch.Levels - 1)[0]);
    }

    [Fact]
    public void Places_in_the_atlas_never_overlap_or_leave_their_page()
    {
        var atlas = new Atlas(sharpness: 1);
        var random = new Random(1);
        var places = Enumerable.Range(0, 300)
            .Select(_ => new AtlasCell(atlas, random.Next(1, 900), random.Next(1, 900), recolours: random.Next(4) == 0))
            .Select(cell => (cell.Page, Box: new Rect(cell.Region.X, cell.Region.Y, cell.Region.Width, cell.Region.Height)))
            .ToList();

        Assert.All(places, place =>
        {
            Assert.True(Math.Max(place.Box.Max.X, place.Box.Max.Y) <= AtlasPage.Side);
            // A place overlaps itself, so exactly one match means that no other cell on its page
            // does.
            Assert.Single(places, other => other.Page == place.Page && other.Box.Overlaps(place.Box));
        });
    }
}
