/*
 * Runs sequences on a Probe and compares the frame numbers that Steps writes into reached, once at
 * its start and again after each wait. xUnit builds a new instance, and so a new engine and list,
 * for each case.
 */
namespace Tarnwickfolk.Platform.Tests;

public sealed class SequenceTests : IDisposable
{
    readonly TestEngine test = new("[{ name: Outer, children: [{ name: A, Probe: a }] }]");
    readonly List<int> reached = [];

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(1f, false, 12)]
    [InlineData(0.2f, false, 60)]
    [InlineData(0f, true, 12)]
    public void A_fifth_of_a_second_takes_its_frames(float scale, bool real, int frames)
    {
        Clock.Scale = scale;
        Probe.On("A").Run(Steps(real ? Wait.RealSeconds(0.2f) : Wait.Seconds(0.2f)));

        test.Step(70);

        // At 60 frames a second, 0.2 s is 12 frames, and at a fifth of the speed 60. Real seconds
        // pass even at scale 0.
        Assert.Equal([0, frames], reached);
    }

    [Fact]
    public void Nested_steps_and_conditions_go_on_without_a_spare_frame()
    {
        Probe.On("A").Run(Steps(Wait.For(Steps(Wait.Frame)), Wait.Until(() => true), Wait.Until(() => Clock.Frame >= 4)));

        test.Step(6);

        // Outer and inner steps start in frame 0. In frame 1 the inner ends, the outer goes on and
        // the true condition passes at once.
        Assert.Equal([0, 0, 1, 1, 1, 4], reached);
    }

    [Theory]
    [InlineData("disable", 2)]
    [InlineData("hide", 1)]
    [InlineData("destroy", 1)]
    [InlineData("stop", 1)]
    public void Only_disabling_leaves_a_sequence_running(string change, int stepsRun)
    {
        var (probe, outer) = (Probe.On("A"), Scene.Get("Outer"));
        var sequence = probe.Run(Steps(Wait.Seconds(0.1f)));

        probe.Enabled = change != "disable";
        outer.Shown = change != "hide";
        // Showing the object again does not revive its sequence.
        outer.Shown = true;
        if (change == "destroy")
            outer.Destroy();
        if (change == "stop")
            sequence.Stop();
        test.Wait(0.2f);

        Assert.Equal(stepsRun, reached.Count);
    }

    IEnumerator<Wait> Steps(params Wait[] waits)
    {
        reached.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            reached.Add(Clock.Frame);
        }
    }
}
