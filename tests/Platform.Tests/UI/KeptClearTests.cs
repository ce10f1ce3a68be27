namespace Tarnwickfolk.Platform.Tests;

public class KeptClearTests
{
    static readonly Rect Notice = new(100, 0, 400, 100);

    public static TheoryData<Rect[], float> Rises => new()
    {
        { [new(600, 0, 100, 100)], 0 },
        { [new(0, 50, 200, 100)], 150 },
        // Above the first, it meets the second, and so rises above that too; one beside it is passed by.
        { [new(0, 50, 200, 100), new(300, 140, 100, 60), new(900, 0, 100, 900)], 200 },
    };

    [Theory]
    [MemberData(nameof(Rises))]
    public void A_notice_rises_above_each_box_that_it_meets_on_its_way_up(Rect[] boxes, float lift) =>
        Assert.Equal(lift, KeptClear.LiftOver(Notice, boxes));

    // Lifted to the other's top, 1552.5804, the notice's foot came to 1552.5803 by rounding, still inside it, and the
    // search ran for ever, which froze the game over the arcade's menu.
    [Fact]
    public async Task A_rise_that_rounding_leaves_a_hair_short_of_a_top_still_ends()
    {
        var (notice, other) = (new Rect(0, 415.13019f, 100, 600), new Rect(0, 998.75653f, 100, 553.82391f));

        var rise = Task.Run(() => KeptClear.LiftOver(notice, [other]));
        var ended = await Task.WhenAny(rise, Task.Delay(TimeSpan.FromSeconds(10)));

        Assert.True(ended == rise, "the rise never ended");
        Assert.Equal(other.Y + other.Height - notice.Y, await rise);
    }
}
