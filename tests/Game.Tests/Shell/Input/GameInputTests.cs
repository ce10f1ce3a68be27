/*
 * Reads sticks and key axes through a driver that simulates the devices in an empty scene, and
 * compares the values with ones worked out by hand.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class GameInputTests : IDisposable
{
    readonly Driver game = Driver.InScene("Empty");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Of_several_sticks_the_furthest_counts_on_each_axis_once_it_leaves_the_dead_zone()
    {
        // On X, -0.7 outweighs 0.5 by its size; on Y, 0.3 outweighs -0.1, which read alone on pad
        // 2 counts as 0.
        game.PushStick(new Vector2(0.5f, 0.3f)).PushStick(new Vector2(-0.7f, -0.1f), pad: 2);
        Assert.Equal(new Vector2(-0.7f, 0.3f), GameInput.LeftStickAnyPad());
        Assert.Equal(new Vector2(-0.7f, 0), GameInput.LeftStick(GameInput.Pad(2)));
        Assert.Equal(Vector2.Zero, GameInput.LeftStick(GameInput.Pad(3)));
    }

    [Fact]
    public void A_key_axis_glides_while_it_is_read_every_frame_and_jumps_after_a_gap()
    {
        var axis = new KeyAxis([Key.A], [Key.D]);
        Assert.Equal(0, axis.Value);

        game.Hold(Key.D);
        Assert.Equal(0.15f, axis.Value, 0.0001);
        Assert.Equal(0.15f, axis.Value, 0.0001);

        // Two frames pass without a read, so the axis stands at 1 at once instead of gliding on
        // from 0.15.
        game.Step(2);
        Assert.Equal(1, axis.Value);

        game.Hold(Key.A).Step();
        Assert.Equal(0, axis.Value);
    }
}
