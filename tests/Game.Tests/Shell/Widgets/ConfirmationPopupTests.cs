/*
 * Opens a yes-or-no question over the Menu scene and answers it by touch, keys or pad. Each way of
 * playing is a named action on the driver, and the test data picks one by name. A handler records
 * the answers, so a double answer would show as a second entry.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class ConfirmationPopupTests : IDisposable
{
    /// <summary>
    /// Enter alone answers no, so the question opens with the cautious button chosen. The arrows
    /// and the pad have to move to yes first.
    /// </summary>
    static readonly Dictionary<string, Action<Driver>> Players = new()
    {
        ["taps yes"] = game => game.Tap("ConfirmBtn"),
        ["taps no"] = game => game.Tap("CancelBtn"),
        ["hammers Enter"] = game => game.Press(Key.Enter, Key.Enter),
        ["wanders with the arrows"] = game => game.Press(Key.Up, Key.Up, Key.Right, Key.Down, Key.Enter),
        ["uses a pad"] = game => game.Press(PadButton.Left).Press(PadButton.Left).Press(PadButton.South),
        ["goes back"] = game => game.Press(PadButton.East),
    };

    readonly Driver game = Driver.InScene("Menu");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("taps yes", true)]
    [InlineData("taps no", false)]
    [InlineData("hammers Enter", false)]
    [InlineData("wanders with the arrows", true)]
    [InlineData("uses a pad", true)]
    [InlineData("goes back", false)]
    public void The_question_covers_the_menu_and_is_answered_once(string player, bool expected)
    {
        var popup = Scene.Get<ConfirmationPopup>();
        List<(bool Answer, bool WasOpen)> answers = [];
        // Notes whether the popup is still open while the handler runs: it must have closed before
        // it reports.
        popup.confirmed += answer => answers.Add((answer, popup.IsOpen));
        Scene.Get("Home").Add(new TestPage(popup.Cancel));
        Scene.Get("Reset").Get<Button>().Clicked += () => popup.LoadPopup("Reset", "Are you sure?");

        game.Tap("Reset");
        // The covered button can't be tapped, and the failed attempt must not count as an answer.
        Assert.Throws<DriverException>(() => game.Tap("Play"));
        Players[player](game);

        Assert.Equal([(expected, false)], answers);
    }
}
