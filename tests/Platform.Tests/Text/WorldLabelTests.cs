namespace Tarnwickfolk.Platform.Tests;

public sealed class WorldLabelTests
{
    // One name stands before the camera and one just behind it, where its origin would ask for the largest glyphs.
    const string Map = """
        - { name: Camera, at: [0, 2, -9], turn: [10, 0, 0], Camera: { fieldOfView: 30 } }
        - { name: Seen, at: [0, 1, 0], size: [4, 1], Label: { size: 0.5, text: "AB" } }
        - { name: Behind, at: [0, 2, -9.05], size: [4, 1], Label: { size: 0.5, text: "XYZ" } }
        """;

    [Fact]
    public void Only_the_letters_of_a_text_in_view_are_rasterised()
    {
        using var game = new TestEngine(Map);
        GlyphAtlas.Reset();

        new DrawList().Record();

        Assert.Equal(2, GlyphAtlas.CellCount);
    }
}
