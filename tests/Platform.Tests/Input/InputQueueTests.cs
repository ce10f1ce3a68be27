/*
 * Checks how raw input events are spread over frames. Events are queued on test.Input, and each
 * Step lets the next frame see its share of them through Keyboard, Touches, Mouse and Gamepads. A
 * key or finger makes at most one press or release per frame, so quick changes are stretched over
 * several frames and none is lost.
 */
namespace Tarnwickfolk.Platform.Tests;

public sealed class InputQueueTests : IDisposable
{
    readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Presses_shorter_than_a_frame_are_all_seen_and_delay_no_other_key()
    {
        foreach (var down in new[] { true, false, true, false })
            test.Input.SetKey(Key.A, down);
        test.Input.SetKey(Key.B, true);

        var seen = Frames(5, () => $"{Change(Key.A)}{Change(Key.B)}");

        // A's four changes take four frames, while B, queued last, still goes down in the first
        // because it waits only for changes of its own.
        Assert.Equal(["vv", "^-", "v-", "^-", "--"], seen);

        static char Change(Key key) => Keyboard.WentDown(key) ? 'v' : Keyboard.WentUp(key) ? '^' : '-';
    }

    [Fact]
    public void A_swipe_of_the_mouse_within_one_frame_is_a_finger_that_begins_moves_and_ends()
    {
        test.Input.MoveMouse(new(10, 0));
        test.Input.SetMouseButton(true);
        test.Input.MoveMouse(new(20, 0));
        test.Input.MoveMouse(new(50, 0));
        test.Input.SetMouseButton(false);
        test.Input.MoveMouse(new(90, 0));

        var seen = Frames(4, () => Touches.All is [var touch] ? $"{touch.Phase} {touch.Position.X} {touch.Movement.X}" : "none");

        // The two moves while the button is held merge into one step from 10 to 50. The release
        // gets its own frame, and the later move to 90 shifts the mouse but no finger.
        Assert.Equal(["Began 10 0", "Moved 50 40", "Ended 50 0", "none"], seen);
        Assert.Equal(90, Mouse.Position.X);
    }

    [Fact]
    public void Pads_come_and_go_and_every_press_is_announced()
    {
        List<InputDevice> presses = [];
        AnyButton.Pressed += (device, _) => presses.Add(device);
        test.Input.SetPadPlugged(7, true);
        test.Input.SetPadPlugged(9, true);
        test.Input.SetPadButton(9, PadButton.South, true);
        test.Input.SetFinger(3, TouchPhase.Began, default);
        test.Step();
        Assert.True(Gamepads.All[1].WentDown(PadButton.South));

        test.Input.SetPadPlugged(7, false);
        // Pad 7 is already unplugged, so this press must not be announced. Pad 9 moves up to be
        // the sole entry and keeps its button held.
        test.Input.SetPadButton(7, PadButton.East, true);
        test.Step();

        Assert.True(Gamepads.All is [var left] && left.IsHeld(PadButton.South));
        Assert.Equal([InputDevice.Gamepad, InputDevice.Touchscreen], presses);
    }

    /// <summary>
    /// Looks once after each step, so the list has one entry per frame in order.
    /// </summary>
    List<string> Frames(int count, Func<string> look) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        test.Step();
        return look();
    })];
}
