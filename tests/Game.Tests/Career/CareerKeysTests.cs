/*
 * Checks that the career hub can be worked without a mouse. One test treats the controls of a page
 * as a graph and follows the Up, Down, Left and Right neighbours from each of them, so that none
 * is cut off. The others press real pad buttons and keys in a fixed order, where each press relies
 * on the focus the one before it has left.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class CareerKeysTests : IDisposable
{
    readonly Driver game = Driver.InScene("Empty", new() { Consent = Consent.Accepted }).Wait(1);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(CareerStage.Start)]
    [InlineData(CareerStage.CharacterSelection)]
    [InlineData(CareerStage.Customization)]
    [InlineData(CareerStage.Home)]
    [InlineData(CareerStage.Home, 1)]
    [InlineData(CareerStage.Home, 2)]
    [InlineData(CareerStage.NextFight)]
    [InlineData(CareerStage.UpgradeSelection)]
    [InlineData(CareerStage.Surgeon)]
    public void The_arrows_lead_from_every_control_of_a_page_to_every_other(CareerStage stage, int flips = 0)
    {
        // Gold and a first level of all staff are given, so that controls which depend on them are
        // more likely to be usable and so included.
        game.OpenCareer(stage, career =>
        {
            career.gold = 500;
            career.cStaff.Fill(1);
        });
        for (int i = 0; i < flips; i++)
            game.Tap("CSNextPage");

        var controls = Control.All.Where(control => control is { navigable: true, interactable: true }).ToList();
        // A lost control is reported by its name. The search runs from each start separately,
        // because a link from one control to another need not have a way back.
        Assert.All(controls, start => Assert.Empty(controls.Except(ReachableFrom(start)).Select(lost => lost.Object.Name)));
    }

    [Fact]
    public void A_pad_alone_gets_from_the_welcome_through_the_naming_to_the_gate()
    {
        game.Relaunch("CareerMenus");
        Pad(PadButton.South, PadButton.South);
        Assert.Equal(CareerStage.Start, game.CareerPage);

        GameMaster.Instance.cStaff[CareerStaff.Priest] = 1;
        // Right moves on to the second recruit, who costs 50 of the welcome's 250 gold.
        Pad(PadButton.South, PadButton.Right, PadButton.South, PadButton.South);
        Assert.Equal((CareerStage.Customization, 200), (game.CareerPage, GameMaster.Instance.gold));

        Pad(PadButton.South);
        Assert.Equal(("Field", true), (game.Focused, game.IsShown("ScreenKeyboard")));
        var given = game.TextOf("CustNameInput/Field/Text");

        // The cursor starts on the first letter; straight down leads to the capitals key, and right along the row to done.
        Pad(PadButton.South, PadButton.Down, PadButton.Down, PadButton.Down, PadButton.Right, PadButton.Right);
        // Checked on the way, since the next step to the right has to land on the done key.
        Assert.Equal(ControlState.Focused, Scene.Get("ScreenKeyboard/Keys/Erase").Get<Button>().State);
        Pad(PadButton.Right, PadButton.South);
        Assert.False(game.IsShown("ScreenKeyboard"));

        Pad(PadButton.Up, PadButton.South, PadButton.South);
        Assert.Equal(CareerStage.NextFight, game.CareerPage);
        Assert.Equal(given + "q", GameMaster.Instance.cPlayerStats.name);
    }

    [Fact]
    public void Escape_closes_the_help_before_it_leaves_a_page()
    {
        game.OpenCareer(CareerStage.NextFight);
        // The order follows the way out: Escape leads from the next fight to home, from there to
        // the start page and then to the main menu.
        foreach (var (page, topic) in new[] { (CareerStage.NextFight, 2), (CareerStage.Home, 1), (CareerStage.Start, 0) })
        {
            game.Tap("HelpBtn");
            Assert.True(game.IsShown($"HelpMenu/Help{topic}"));

            game.Press(Key.Escape);
            Assert.Equal((page, false), (game.CareerPage, game.IsShown("BlackBG")));
            game.Press(Key.Escape);
        }

        game.WaitForScene("MainMenus");
    }

    static HashSet<Control> ReachableFrom(Control start)
    {
        var reached = new HashSet<Control>();
        Visit(start);
        return reached;

        void Visit(Control? control)
        {
            // Add returns false for a control already seen, which ends the recursion where
            // neighbours point back at each other. Controls that can't be used are neither counted
            // nor passed through.
            if (control is not { IsUsable: true, Neighbours: { } next } || !reached.Add(control))
                return;

            foreach (var neighbour in new[] { next.Up, next.Down, next.Left, next.Right })
                Visit(neighbour);
        }
    }

    void Pad(params PadButton[] presses)
    {
        foreach (var press in presses)
            game.Press(press);
    }
}
