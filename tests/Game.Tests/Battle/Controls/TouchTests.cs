/*
 * Turns mouse drags, finger swipes and on-screen buttons into input and checks what the fighters
 * make of them. The Bout's swipes argument chooses between swipes and buttons, and a touchscreen
 * with two humans gives the split screen. Points are in pixels with Y growing upwards, and a swipe
 * is given as an offset from where it starts. The last test needs no fight, since it checks only
 * how a fighter's name decides his side.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class TouchTests
{
    /// <summary>
    /// Long enough in pixels to count as a swipe; a drag of 25 still counts as a click and changes
    /// the stance.
    /// </summary>
    const float Far = 80;

    /// <summary>
    /// The thumbs rest on either side of the screen's middle at 960: the left one works the
    /// joystick, the right one strikes.
    /// </summary>
    static readonly Vector2 LeftThumb = new(400, 300);
    static readonly Vector2 RightThumb = new(1400, 300);

    [Theory]
    [InlineData(Side.One, -Far)]
    [InlineData(Side.Two, Far)]
    public void The_mouse_swipes_to_strike_and_clicks_to_change_stance(Side side, float toFoe)
    {
        using var bout = new Bout(side == Side.One ? Bout.OneHuman : Bout.HumanOnTheLeft);
        (Vector2, ActionCode)[] swipes =
        [
            (new(toFoe, 10), ActionCode.PrepareSwing), (new(-toFoe, 10), ActionCode.Push), (new(10, Far), ActionCode.PrepareUp),
            (new(0, -Far), ActionCode.PrepareDown), (new(25, 0), ActionCode.SwitchStance),
        ];

        foreach (var (swipe, action) in swipes)
        {
            bout.Settle().Drag(RightThumb, RightThumb + swipe);
            Assert.Equal([action], bout.Did(side));
        }
    }

    [Fact]
    public void The_movement_joystick_hops_only_off_centre_and_follows_a_finger_that_goes_too_far()
    {
        using var bout = new Bout(Bout.OneHuman);
        // An offset of 15 pixels stays inside the joystick's dead centre, even when held for a
        // whole second.
        bout.Game.PutFinger(LeftThumb).MoveFinger(LeftThumb + new Vector2(15, 0)).Wait(1).LiftFinger(LeftThumb);
        Assert.Empty(bout.Did(Side.One));

        bout.Game.PutFinger(LeftThumb).MoveFinger(LeftThumb + new Vector2(200, 0)).Wait(0.15f);
        Assert.Empty(bout.Did(Side.One));
        // The second finger swipes up while the first still holds the joystick, and the record
        // must show the hop alone, without a PrepareUp.
        bout.Game.Swipe(LeftThumb, new(0, Far), finger: 2).Wait(0.1f);

        Assert.Equal([ActionCode.Hop], bout.Did(Side.One));
        Assert.Equal(0.9f, bout.P1.cMotor.prefVelocity.X, 0.001f);
        // The finger is at (600 - 960) / 200, and the ring 0.3 behind it.
        Assert.Equal(-2.1f, Scene.Get("JumpJoystick").Position.X, 0.001f);
    }

    [Fact]
    public void The_pause_button_starts_no_joystick_and_a_pause_lets_go_of_a_held_one()
    {
        using var bout = new Bout(Bout.OneHuman);
        bout.Game.PutFinger(LeftThumb).MoveFinger(LeftThumb + new Vector2(Far, 0));

        // The tap pauses and Escape resumes. The finger is not lifted in between, so only the
        // pause can have ended its pull to the right.
        bout.Game.Tap("PauseBtn").Press(Key.Escape).Wait(1);

        Assert.Empty(bout.Did(Side.One));
        Assert.False(bout.Game.IsShown("JumpJoystick"));
    }

    [Fact]
    public void Buttons_strike_and_a_finger_that_slides_between_the_move_buttons_turns_and_stops()
    {
        using var bout = new Bout(Bout.OneHuman, swipes: false);
        var game = bout.Game;
        (string, ActionCode)[] buttons =
        [
            ("Left", ActionCode.PrepareSwing), ("Up", ActionCode.PrepareUp), ("Right", ActionCode.Push),
            ("Down", ActionCode.PrepareDown), ("Mid", ActionCode.SwitchStance),
        ];
        foreach (var (button, action) in buttons)
        {
            bout.Settle().Click(game.PixelOf($"P1Btns/ActBtns/Act{button}Btn"));
            Assert.Equal([action], bout.Did(Side.One));
        }

        // One finger stays down from here to the end: it starts a hop to the left, turns it by
        // sliding to the other button, and stops it by sliding off both.
        bout.Settle().PutFinger(game.PixelOf("P1Btns/MoveBtns/MoveLeftBtn"));
        Assert.Equal([ActionCode.Hop], bout.Did(Side.One));
        Assert.True(bout.P1.cMotor.prefVelocity.X < 0);
        game.MoveFinger(game.PixelOf("P1Btns/MoveBtns/MoveRightBtn"));
        Assert.True(bout.P1.cMotor.prefVelocity.X > 0);
        game.MoveFinger(RightThumb);
        Assert.Equal(Vector2.Zero, bout.P1.cMotor.prefVelocity);
    }

    [Fact]
    public void In_split_screen_each_player_swipes_in_his_own_half_as_he_sees_it()
    {
        using var bout = new Bout(Bout.TwoHumans, touchscreen: true);
        // Player one has the right half of the screen and player two the left. They sit at
        // opposite ends, so player one's right hand is high on the screen and player two's is low.
        Vector2 p1Right = new(1500, 850), p1Left = new(1500, 200), p2Right = new(400, 200);

        // From opposite ends of the table, each has his opponent towards the bottom of the screen.
        bout.Game.Swipe(p1Right, new(0, -Far)).Swipe(p2Right, new(0, -Far));
        Assert.Equal([ActionCode.PrepareSwing], bout.Did(Side.One));
        Assert.Equal([ActionCode.PrepareSwing], bout.Did(Side.Two));

        // For player one the screen's left is up, so the second finger's swipe to the left is a
        // PrepareUp. Up the screen leads away from his foe, which is towards positive X in the
        // arena.
        bout.Settle().PutFinger(p1Left).MoveFinger(p1Left + new Vector2(0, Far)).Swipe(p1Left, new(-Far, 0), finger: 2);
        Assert.Equal([ActionCode.PrepareUp], bout.Did(Side.One));
        Assert.True(bout.P1.cMotor.prefVelocity.X > 0);
        Assert.Empty(bout.Did(Side.Two));
    }

    [Fact]
    public void In_split_screen_each_button_serves_its_own_player()
    {
        using var bout = new Bout(Bout.TwoHumans with { Javelins = 2 }, swipes: false, touchscreen: true);
        var game = bout.Game;

        game.PutFinger(game.PixelOf("P2Btns/ActBtns/ActUpBtn")).PutFinger(game.PixelOf("P1Btns/ThrowBtn"), finger: 2);
        // Lifting finger 2 lets the javelin go, though it is lifted at the default position and
        // not over the button. Player one is left with one of his two, while player two's fingers
        // are still down.
        game.PutFinger(game.PixelOf("P2Btns/MoveBtns/MoveLeftBtn"), finger: 3).LiftFinger(default, finger: 2);

        Assert.Equal([ActionCode.PrepareUp, ActionCode.Hop], bout.Did(Side.Two));
        Assert.Equal((1, 2), (bout.P1.javs, bout.P2.javs));
    }

    /// <summary>
    /// The name must be P1 alone or P1 with a number in brackets. P10 and P1Trainer show that
    /// merely beginning with P1 is not enough.
    /// </summary>
    [Theory]
    [InlineData("P1", true)]
    [InlineData("P1 (2)", true)]
    [InlineData("P1 (10)", true)]
    [InlineData("P2", false)]
    [InlineData("P2 (3)", false)]
    [InlineData("P10", false)]
    [InlineData("P1Trainer", false)]
    public void Only_the_first_lead_and_its_copies_are_named_as_the_first_side(string name, bool isP1Side) =>
        Assert.Equal(isP1Side, BattleRoster.IsP1Side(name));
}
