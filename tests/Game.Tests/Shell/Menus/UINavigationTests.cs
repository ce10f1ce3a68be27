namespace Tarnwickfolk.Game.Tests;

public sealed class UINavigationTests : IDisposable
{
    readonly Driver game = Driver.InScene("Empty");

    public void Dispose() => game.Dispose();

    // Every control is 2 by 1, and the focus starts at the origin.
    [Theory]
    [InlineData(new float[] { 3, 0 }, -1)] // Level with it.
    [InlineData(new float[] { 4, 2 }, 0)] // 1 above and 2 aside: just within reach.
    [InlineData(new float[] { 4.1f, 2 }, -1)]
    [InlineData(new float[] { 3, 2, 0, 4 }, 1)] // Costs 3.3 and 3: straight ahead beats nearer.
    [InlineData(new float[] { 1, 2, 0, 2.1f }, 1)] // Both cost 1.1: the better aligned.
    [InlineData(new float[] { 1, 2, -1, 2 }, 1)] // Mirror images: the left one.
    public void Up_leads_to_the_best_placed_control(float[] places, int expected)
    {
        var from = Place(0, 0);
        var others = places.Chunk(2).Select(place => Place(place[0], place[1])).ToList();

        UINavigation.Rebuild();

        Assert.Equal(others.ElementAtOrDefault(expected), from.Neighbours?.Up);
    }

    [Fact]
    public void Disabled_controls_lead_on_but_are_not_led_to_and_unnavigable_ones_are_left_out()
    {
        var (first, disabled, pause, last) = (Place(0, 0), Place(3, 0), Place(6, 0), Place(9, 0));
        disabled.interactable = false;
        pause.navigable = false;

        UINavigation.Rebuild();

        Assert.Equal(new Neighbours(null, null, null, last), first.Neighbours);
        Assert.Equal(new Neighbours(null, null, first, last), disabled.Neighbours);
        Assert.Null(pause.Neighbours);
    }

    static Button Place(float x, float y) =>
        new SceneObject($"At {x} {y}") { LocalPosition = new Vector3(x, y, 0), Size = new Vector2(2, 1) }.Add<Button>();
}
