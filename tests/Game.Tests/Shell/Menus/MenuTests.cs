/*
 * Drives the Menu scene with keys, pad buttons, taps and clicks, and checks who answers them and
 * where the focus goes. Handlers write what they receive into a shared list, so one comparison
 * covers both which events came and their order. The last test measures memory instead of
 * behaviour.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class MenuTests : IDisposable
{
    readonly Driver game = Driver.InScene("Menu");
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Back_is_answered_by_the_page_on_screen_and_not_also_by_the_one_it_returns_to()
    {
        var (details, home) = (Scene.Get("Details"), Scene.Get("Home"));
        // Answering Back here shows Home during the same press, which is what could let Home
        // answer it as well.
        details.Add(new TestPage(() => (details.Shown, home.Shown) = (false, true)));
        home.Add(new TestPage(() => heard.Add("left the menu")));
        game.Step();
        home.Shown = false;

        game.Press(Key.Escape);
        Assert.True(home.Shown);
        Assert.Empty(heard);

        game.Press(PadButton.East);
        Assert.Single(heard);
    }

    [Fact]
    public void A_menu_button_tells_taps_from_submits_and_keeps_the_moves_it_captures()
    {
        var row = Scene.Get<UIMenuButton>();
        row.Clicked += () => heard.Add("tap");
        row.submitted += () => heard.Add("submit");
        row.horizontal += step => heard.Add($"{step}");

        // Down leaves no entry in the list and the focus stays on Row, because vertical moves
        // leave the button once navigateVertical is set, as it is further down.
        game.Tap("Row").Press(Key.Tab, Key.Enter, Key.Left, Key.Down, Key.Right);
        row.interactable = false;
        // Neither key adds to the list, as the button is no longer interactable, though it keeps
        // the focus.
        game.Press(Key.Left, Key.Enter);

        Assert.Equal(["tap", "submit", "-1", "1"], heard);
        Assert.Equal("Row", game.Focused);

        row.navigateVertical = true;
        Assert.Equal("Switcher", game.Press(Key.Down).Focused);
    }

    [Fact]
    public void A_switcher_steps_sideways_and_lets_the_focus_leave_upwards()
    {
        Scene.Get<UISwitcher>().onSwitch += step => heard.Add($"{step}");
        MenuBase.Select(Scene.Get<UISwitcher>());

        game.Press(PadButton.North).Press(PadButton.Right).Press(PadButton.Left).Press(PadButton.Up);

        Assert.Equal(["1", "-1"], heard);
        Assert.Equal("Row", game.Focused);
    }

    [Fact]
    public void A_tap_on_empty_space_hides_the_focus_without_losing_its_place()
    {
        MenuBase.Select(Scene.Get("Play").Get<Button>());
        game.Press(Key.Right, Key.Right).Click(new Vector2(10, 600));
        Assert.Null(game.Focused);
        Assert.True(UISelectionCursor.PointerMode);

        // The arrow moves on from the remembered control, and also ends pointer mode.
        Assert.Equal("Reset", game.Press(Key.Left).Focused);
        Assert.False(UISelectionCursor.PointerMode);
    }

    [Fact]
    public void A_screen_that_stands_still_allocates_nothing()
    {
        var picture = new DrawList();
        game.Press(Key.Down).Hover("Play");
        // A first round lets one-time work such as filling caches and growing buffers happen
        // before the count is taken; the second round is the one measured.
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();

        // The counter covers this thread alone, so allocations made on other threads would go
        // unnoticed here.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void RunFrames()
        {
            for (var i = 0; i < 40; i++)
                game.Engine.Frame(1 / 60f, picture);
        }
    }
}
