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

    [Fact]
    public void A_growing_text_opens_pages_of_glyphs_without_leaving_them_on_the_managed_heap()
    {
        using var game = new TestEngine(Map);
        var label = Scene.Get("Seen").Get<Label>();
        label.text = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
        var list = new DrawList();
        GlyphAtlas.Reset();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var size = 0.5f; size < 20; size *= 1.25f)
        {
            label.size = size;
            list.Record();
        }

        // Each glyph costs a few small objects; a page held on the heap would be four megabytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        Assert.InRange(GlyphAtlas.PageCount, 3, 8);
    }
}
