/*
 * Pins down which calls a component gets and in what order, by stepping a TestEngine and comparing
 * the calls that Probe components wrote into the static Probe.Calls. TakeCalls empties that list,
 * so each comparison sees only what came since the last.
 */
namespace Tarnwickfolk.Platform.Tests;

public class FrameOrderTests
{
    const string TwoProbes = "[{ name: A, Probe: a }, { name: B, Probe: b }]";

    /// <summary>
    /// xUnit builds a new instance for each test, so the shared list starts empty each time.
    /// </summary>
    public FrameOrderTests() => Probe.Calls.Clear();

    [Fact]
    public void A_frame_makes_its_calls_in_order()
    {
        using var test = new TestEngine(TwoProbes);
        var a = Probe.On("A");
        a.Run(a.After(Wait.EndOfFrame, "endOfFrame"));
        a.Run(a.After(Wait.Frame, "resumed"));
        a.Run(a.After(Wait.Step, "afterStep"));
        MainThread.Post(() => a.Note("posted"));
        Scene.Get("B").Destroy();

        // Long enough for two fixed steps but not a third. B, though already destroyed, still gets
        // its calls until the end of the frame.
        test.Step(length: 0.045f);

        Assert.Equal(
            "a.create b.create a.first b.first a.step b.step a.afterStep a.step b.step a.posted "
            + "a.frame b.frame a.resumed a.after b.after a.endOfFrame b.destroy",
            Probe.TakeCalls());
    }

    [Fact]
    public void A_hidden_object_gets_its_calls_when_first_shown_and_is_found_only_by_path()
    {
        using var test = new TestEngine("[{ name: Menu, children: [{ name: Page, hidden: true, Probe: page }] }]");
        test.Step();
        Assert.Equal("", Probe.TakeCalls());
        Assert.Null(Scene.Find("Page"));
        Assert.Null(Scene.Find<Probe>());

        var page = Scene.Get("Menu/Page");
        page.Shown = true;
        Assert.Equal("page.create", Probe.TakeCalls());
        page.Shown = false;
        page.Shown = true;
        // Too short for a fixed step, so no page.step appears. Hiding and showing again has not
        // brought a second create.
        test.Step(length: 0.001f);
        Assert.Equal("page.first page.frame page.after", Probe.TakeCalls());
    }

    [Fact]
    public void An_exception_in_one_component_is_logged_and_the_frame_goes_on()
    {
        using var test = new TestEngine("[{ name: A, Probe: { tag: a, throws: true } }, { name: B, Probe: b }]");

        test.Step();

        Assert.EndsWith("b.frame a.after b.after", Probe.TakeCalls());
        // The (?s) lets the dots span the lines of the stack trace. Taking the error also keeps
        // Dispose from failing the test.
        Assert.Matches("(?s)Probe on A: .*broken.* at .*OnFrame", Assert.Single(test.TakeErrors()));
    }

    [Fact]
    public void Background_return_and_quit_are_each_told_once()
    {
        using var test = new TestEngine("[{ name: A, Probe: a }]");

        test.Engine.SetBackground(true);
        test.Engine.SetBackground(true);
        test.Engine.SetBackground(false);
        test.Engine.Quit();

        Assert.Equal("a.create a.first a.background a.return a.quit a.destroy", Probe.TakeCalls());
    }

    [Fact]
    public void A_task_resumes_on_the_games_thread_within_a_frame()
    {
        using var test = new TestEngine();
        var answer = new TaskCompletionSource();
        int? resumedOn = null;
        MainThread.Post(async () =>
        {
            await answer.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        });
        test.Step();

        var other = new Thread(answer.SetResult);
        other.Start();
        other.Join();
        // The task is complete, yet nothing has resumed on the other thread: the rest of the
        // method waits for the next frame.
        Assert.Null(resumedOn);

        test.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }
}
