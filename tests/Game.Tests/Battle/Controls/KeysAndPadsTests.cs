/*
 * Feeds simulated keys and pad buttons to a Quick Fight and checks which actions the fighters
 * start. Every test opens its own Bout, whose record is read through Did and emptied by Settle, so
 * an assertion covers just what happened since the last Settle. Settle also waits until both
 * fighters stand idle on the ground, which keeps one strike from running into the next. The two
 * action tables serve as the expected answers for keys and pad buttons listed in the same order.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class KeysAndPadsTests
{
    /// <summary>
    /// The order is left, up, down, right, stance, and the key and button lists must keep to it,
    /// because Zip pairs them by position. Side One has his foe on the left, so left swings and
    /// right pushes; for side Two the two change places.
    /// </summary>
    static readonly ActionCode[] LeftUpDownRightFacingLeft =
        [ActionCode.PrepareSwing, ActionCode.PrepareUp, ActionCode.PrepareDown, ActionCode.Push, ActionCode.SwitchStance];

    static readonly ActionCode[] LeftUpDownRightFacingRight =
        [ActionCode.Push, ActionCode.PrepareUp, ActionCode.PrepareDown, ActionCode.PrepareSwing, ActionCode.SwitchStance];

    /// <summary>
    /// A lone human has the arrows on either side. With two, side One keeps them and side Two moves
    /// to F, T, G and H, while S changes the stance of side Two instead of side One.
    /// </summary>
    [Theory]
    [InlineData(false, Side.One, Key.Left, Key.Up, Key.Down, Key.Right, Key.S)]
    [InlineData(false, Side.Two, Key.Left, Key.Up, Key.Down, Key.Right, Key.Space)]
    [InlineData(true, Side.One, Key.Left, Key.Up, Key.Down, Key.Right, Key.K)]
    [InlineData(true, Side.Two, Key.F, Key.T, Key.G, Key.H, Key.S)]
    public void A_key_moves_only_its_own_fighter_in_the_frame_in_which_it_is_read(bool twoHumans, Side side, params Key[] keys)
    {
        using var bout = new Bout(twoHumans ? Bout.TwoHumans : side == Side.One ? Bout.OneHuman : Bout.HumanOnTheLeft);

        foreach (var (key, action) in keys.Zip(side == Side.One ? LeftUpDownRightFacingLeft : LeftUpDownRightFacingRight))
        {
            // No Wait follows, so the action must be on record by the time Hold returns.
            bout.Settle().Hold(key);

            Assert.Equal([action], bout.Did(side));
            Assert.Empty(bout.Did(BattleTeams.Other(side)));
            bout.Game.Release(key);
        }
    }

    [Fact]
    public void A_pad_plugged_in_during_the_fight_strikes_and_hops()
    {
        using var bout = new Bout(Bout.OneHuman);
        PadButton[] buttons = [PadButton.West, PadButton.North, PadButton.South, PadButton.East, PadButton.RightShoulder];

        foreach (var (button, action) in buttons.Zip(LeftUpDownRightFacingLeft))
        {
            bout.Settle().Press(button);
            Assert.Equal([action], bout.Did(Side.One));
        }

        // A push of 0.2 for half a second has to start nothing, while 0.9 must carry him beyond
        // 4.5, so the stick's threshold lies somewhere between.
        bout.Settle().PushStick(new(0.2f, 0)).Wait(0.5f);
        Assert.Empty(bout.Did(Side.One));
        bout.Game.PushStick(new(0.9f, 0)).Wait(0.8f);
        Assert.True(bout.P1.Position.X > 4.5f);
    }

    [Fact]
    public void Two_players_hop_apart_on_one_keyboard_and_stop_when_they_let_go()
    {
        using var bout = new Bout(Bout.TwoHumans);

        bout.Game.Hold(Key.A).Hold(Key.L).Wait(0.9f).Release(Key.A).Release(Key.L);

        Assert.True(bout.P1.Position.X > 5 && bout.P2.Position.X < -5);
        Assert.Equal(3, bout.Did(Side.One).Length);
        // Settle wipes the three hops just counted, so an empty record a second later shows that
        // none followed the release.
        bout.Settle().Wait(1);
        Assert.Empty(bout.Did(Side.One));
    }

    [Fact]
    public void Two_keys_pressed_almost_together_make_one_hop_and_the_later_of_two_opposite_ones_counts()
    {
        using var bout = new Bout(Bout.OneHuman);

        // A is still down when D joins it, yet the velocity turns positive: the later key wins,
        // and the record still holds a single hop.
        bout.Game.Hold(Key.A).Hold(Key.W).Release(Key.W).Hold(Key.D);

        Assert.Equal([ActionCode.Hop], bout.Did(Side.One));
        Assert.True(bout.P1.cMotor.prefVelocity.X > 0);
    }

    [Fact]
    public void A_player_keeps_his_pad_when_his_rivals_is_unplugged()
    {
        using var bout = new Bout(Bout.TwoHumans);
        bout.Game.Press(PadButton.North, pad: 1).Press(PadButton.South, pad: 2);
        Assert.Equal([ActionCode.PrepareUp], bout.Did(Side.One));
        Assert.Equal([ActionCode.PrepareDown], bout.Did(Side.Two));

        bout.Game.Engine.Input.SetPadPlugged(1, false);
        // The buttons are swapped from the first round, so a pad that changed owner would show.
        // Pad 2 still moves side Two, and the newcomer, pad 3, takes over side One.
        bout.Settle().Press(PadButton.North, pad: 2).Press(PadButton.South, pad: 3);

        Assert.Equal([ActionCode.PrepareDown], bout.Did(Side.One));
        Assert.Equal([ActionCode.PrepareUp], bout.Did(Side.Two));
    }

    [Fact]
    public void A_javelin_is_held_with_its_key_and_flies_when_the_key_is_let_go_even_in_a_pause()
    {
        using var bout = new Bout(Bout.OneHuman with { Javelins = 1 });
        var javelins = Scene.Get<ThrowableManager>().Javelins;
        bool IsFlying() => javelins.Any(javelin => javelin.State == JavelinState.Flying);

        bout.Game.Hold(Key.E).Wait(1.5f);
        Assert.False(IsFlying());

        // The first Escape pauses, E is let go during the pause, and the second Escape resumes;
        // the throw must then follow within half a second.
        bout.Game.Press(Key.Escape).Release(Key.E).Press(Key.Escape).WaitUntil(IsFlying, 0.5f);
        Assert.False(bout.Game.IsShown("P1Btns/ThrowBtn"));
    }

    [Fact]
    public void Keys_do_nothing_in_a_pause_or_behind_a_closed_gate_and_the_press_that_resumes_is_no_strike()
    {
        using var bout = new Bout(Bout.OneHuman with { Javelins = 1 });

        // East resumes the fight, as the clock's scale of 1 confirms. In play the same button
        // pushes, so a leaked press would appear in the record as a Push.
        bout.Game.Press(PadButton.Start).Press(Key.Left, Key.A, Key.E).Press(PadButton.East);
        Assert.Equal(1, Clock.Scale);
        bout.P1.battleInput.moveInput = bout.P1.battleInput.actInput = false;
        bout.P1.ToggleThrowBtn(false);
        bout.Game.Press(Key.Left, Key.A, Key.E, Key.S).Wait(1);

        Assert.Empty(bout.Did(Side.One));
        Assert.Equal(1, bout.P1.javs);
    }
}
