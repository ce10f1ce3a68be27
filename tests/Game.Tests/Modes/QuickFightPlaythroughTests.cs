/*
 * Plays quick fights to their results with one kind of input at a time: a pad, one half of the
 * keyboard, or two thumbs on a split touch screen. Each test sets up the fight, then hands
 * FightToResults an exchange of moves that is repeated until the battle has ended. The moves must
 * be enough to win, or in the pad's case to land a hit and ask for a rematch.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class QuickFightPlaythroughTests
{
    /// <summary>
    /// Keeps a fight that nobody wins from running without end; once the exchanges are used up, the
    /// wait for the results fails the test.
    /// </summary>
    const int MostExchanges = 200;

    /// <summary>
    /// Shared by the tests; a with expression makes a changed copy and leaves this one as it is.
    /// </summary>
    static readonly QuickFightSetUp TwoHumans = new() { P2IsHuman = true, Arena = ArenaId.Ludus, Health = 100 };

    [Fact]
    public void A_pad_alone_fights_the_computer_and_asks_for_a_rematch()
    {
        using var game = (TwoHumans with { P2IsHuman = false, Health = 250 }).Launch().WaitForFight();

        FightToResults(game, () => game
            .PushStick(-Vector2.UnitX).Press(PadButton.West).Wait(0.4f).PushStick(Vector2.Zero).Press(PadButton.North));
        Assert.True(game.Battle.p1Stat[BattleStat.Hits] > 0);

        game.Press(PadButton.South).WaitForFight();
    }

    [Theory]
    [InlineData(Side.One, Key.J, Key.Left, Key.Up)]
    [InlineData(Side.Two, Key.D, Key.H, Key.T)]
    public void Either_of_two_players_wins_with_his_half_of_the_keyboard(Side side, Key forward, Key swing, Key up)
    {
        using var game = TwoHumans.Launch().WaitForFight();

        FightToResults(game, () => game.Hold(forward).Press(swing).Wait(0.3f).Release(forward).Wait(0.3f).Press(up));

        Assert.Equal(side, game.Battle.winner);
    }

    // P1 sits at the right end: the bottom of the screen is at his left hand, and the way to his foe.
    [Theory]
    [InlineData(Side.One, 1)]
    [InlineData(Side.Two, -1)]
    public void Either_of_two_players_wins_with_his_thumbs_on_a_split_screen(Side side, int end)
    {
        using var game = TwoHumans.Launch(new() { Touch = true }).WaitForFight();
        // Turning the offsets by half a circle seats P2 opposite P1: his left thumb lies at (-700,
        // 300) from the centre where P1's lies at (700, -300).
        var leftThumb = Screen.Size / 2 + new Vector2(700, -300) * end;
        var rightThumb = Screen.Size / 2 + new Vector2(700, 300) * end;
        // Not multiplied by end: the foe is to P1's left and to P2's right, and since they face
        // each other both directions are the bottom of the screen.
        var towardsFoe = new Vector2(0, -100);

        FightToResults(game, () => game
            .PutFinger(leftThumb).MoveFinger(leftThumb + towardsFoe).Wait(0.3f)
            .Swipe(rightThumb, towardsFoe, finger: 2).Wait(0.2f).LiftFinger(leftThumb + towardsFoe));

        Assert.Equal(side, game.Battle.winner);
    }

    static void FightToResults(Driver game, Action exchange)
    {
        var battle = game.Battle;
        for (var i = 0; i < MostExchanges && !battle.BattleHasEnded; i++)
        {
            exchange();
            game.Wait(0.4f);
        }

        game.WaitForResults();
    }
}
