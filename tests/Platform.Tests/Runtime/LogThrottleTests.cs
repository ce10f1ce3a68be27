/*
 * Drives a throttle with times given by hand and collects its lines in a list.
 */
namespace Tarnwickfolk.Platform.Tests;

public class LogThrottleTests
{
    [Fact]
    public void A_flood_of_lines_is_summed_up_by_topic_each_period_and_nothing_goes_untold()
    {
        var written = new List<string>();
        var throttle = new LogThrottle(written.Add, linesEachPeriod: 2, period: 10);

        // Of thirty tries within 2.9 s, numbers 0 and 1 get in, one of each topic, leaving 9
        // forged and 19 malformed.
        var admitted = Enumerable.Range(0, 30).Count(i => throttle.Admits(i * 0.1, i % 3 == 0 ? "forged" : "malformed"));
        throttle.Tick(9.9);
        Assert.Equal((2, 0), (admitted, written.Count));

        throttle.Tick(10);
        Assert.Equal(["28 more in the last 10 s: malformed (19); forged (9)"], written);
        Assert.True(throttle.Admits(10.5, "forged"));

        throttle.Tick(40);
        Assert.Single(written);
    }
}
