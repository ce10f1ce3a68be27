/*
 * Sets texts in a single Label and checks its layout: line breaks, alignment, kerning, shrinking,
 * capitals and fallback. Most tests use a small sheet font whose measures let the results be
 * worked out by hand. Set changes the text and box of the one label, and reading Layout afterwards
 * gives the arrangement for the label's present fields.
 */
using System.Globalization;

namespace Tarnwickfolk.Platform.Tests;

public sealed class LabelTests : IDisposable
{
    // Round numbers: at size 10, a letter is 5 wide, an ideograph 10, and capitals are 6 high.
    const string Blocks = """
        <svg xmlns="http://www.w3.org/2000/svg" data-em="100" data-cap-height="60">
          <metadata><kern pair="AV" by="-20"/></metadata>
          <path data-char="Aa" data-advance="50" d="M0,0V-60H40V0Z"/>
          <path data-char="V" data-advance="50" d="M0,-60H40L20,0Z"/>
          <path data-char="Á" data-advance="50" data-kerns-as="A" d="M0,0V-60H40V0ZM10,-70H30V-80Z"/>
          <path data-char=" " data-advance="50" d=""/>
          <path data-char="剣士。「" data-advance="100" d="M0,0V-80H90V0Z"/>
        </svg>
        """;

    const string FontList = """
        text: { packaged: Inter-Medium.ttf }
        blocks: { sheet: blocks, fallback: text }
        """;

    readonly TestEngine engine = new(
        "[{ name: Text, Label: { font: blocks, size: 10, lineHeight: 1.5 } }]",
        ("fonts.yaml", FontList),
        ("fonts/blocks.svg", Blocks));

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Two words and a space are 10 + 5 + 10 = 25, so the space at the line's end does not count.
    /// At 40 three words would fit, but the lines come out even. A word too wide stays whole, 。 may
    /// not begin a line and 「 may not end one.
    /// </summary>
    [Theory]
    [InlineData("AA AA AA", 25, "AA AA |AA")]
    [InlineData("AA AA AA", 24, "AA |AA |AA")]
    [InlineData("AA AA AA AA", 40, "AA AA |AA AA")]
    [InlineData("A\n\nA", 100, "A\n|\n|A")]
    [InlineData("AAAAAA A", 20, "AAAAAA |A")]
    [InlineData("剣士剣士剣", 30, "剣士剣|士剣")]
    [InlineData("剣士剣。士", 30, "剣士|剣。士")]
    [InlineData("剣士「剣士", 30, "剣士|「剣士")]
    public void Lines_break_where_a_reader_expects(string text, float width, string lines)
    {
        var characters = Set(text, width, 0).Layout.Characters.ToArray();

        var found = characters.GroupBy(character => character.Line).Select(line => string.Concat(line.Select(c => (char)c.Code)));

        Assert.Equal(lines, string.Join('|', found));
    }

    /// <summary>
    /// The box of 100 by 40 is centred on the object, and AA is 10 wide. In the centre, the
    /// capitals' height of 6 puts the baseline at -3.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.TopLeft, -50, 12)]
    [InlineData(TextAlignment.Centre, -5, -3)]
    [InlineData(TextAlignment.BottomRight, 40, -18)]
    public void Text_sits_where_it_is_aligned(TextAlignment alignment, float left, float baseline)
    {
        var label = Set("AA", 100, 40);
        label.align = alignment;

        Assert.Equal(left, label.Layout.Characters[0].Left, 0.001);
        Assert.Equal(baseline, label.Layout.Lines[0].Baseline, 0.001);
    }

    [Fact]
    public void Pairs_are_kerned_in_a_sheet_and_in_a_font_file()
    {
        // That is 5 + 5 less a fifth of the size, 2. The pair is listed for A alone: a shares its
        // path, and Á takes part by data-kerns-as.
        Assert.Equal(8, Width("aV"), 0.001);
        Assert.Equal(8, Width("ÁV"), 0.001);

        Scene.Get<Label>().font = Fonts.Default;
        Assert.True(Width("AV") < Width("A") + Width("V") - 0.3f);

        float Width(string text) => Set(text, 0, 0).Layout.Extent.X;
    }

    [Fact]
    public void A_long_text_shrinks_to_fit_and_overflows_only_at_its_smallest_size()
    {
        var label = Set("AAAAAAAA", 32, 12);
        label.minSize = 6;
        // Eight letters are 40 wide at size 10, so a width of 32 asks for size 8.
        Assert.InRange(label.Layout.FontSize, 7.9f, 8.05f);
        Assert.False(label.Layout.Overflows);

        label.text = "AAAAAAAAAAAA";
        // Twelve letters still need 36 at size 6, so the size stops there and the text overflows.
        Assert.Equal(6, label.Layout.FontSize);
        Assert.Contains("overflows", Assert.Single(LayoutFaults.Find()));
    }

    // The Turkish culture would write İ for i; capitals in a label are the same on every machine.
    [Fact]
    public void A_label_in_capitals_writes_ß_as_SS_and_i_and_ı_as_I_whatever_the_culture()
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            var label = Set("Straße ıi ÿ ſ", 0, 0);
            (label.font, label.upperCase) = (Fonts.Default, true);

            var drawn = label.Layout.Characters.ToArray().Select(character => (char)character.Code);
            Assert.Equal("STRASSE II Ÿ S", string.Concat(drawn));
        }
        finally
        {
            // The culture belongs to the thread, which may run other tests after this one.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void A_character_that_the_face_lacks_comes_from_its_fallback()
    {
        var font = Scene.Get<Label>().font;

        // The sheet has no ñ, so it comes from the packaged font; the Thai letter is in neither.
        Assert.True(font.CanDraw('ñ'));
        Assert.False(font.CanDraw('ส'));
    }

    static Label Set(string text, float width, float height)
    {
        var label = Scene.Get<Label>();
        (label.text, label.Object.Size) = (text, new Vector2(width, height));
        return label;
    }
}
