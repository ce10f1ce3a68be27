/*
 * Plays the tutorial through the Driver as one input device would. The chained steps hand an
 * attempt to Repeat, which performs it until the screen shows that the step is done. The Pass
 * steps end when DialoguePopup appears and HearTheTrainerOut ends when it is gone, so the trainer
 * has to be heard out between two lessons; otherwise the next Pass step finds the popup still open
 * and returns without doing anything.
 */
namespace Tarnwickfolk.Driving;

/// <summary>Someone who does what the tutorial asks, with one kind of device and no other.</summary>
public sealed class Pupil(Driver game, Pupil.Means means)
{
    const float Reach = -0.8f;

    /// <summary>Swipes by mouse or by a touchscreen's finger, on-screen buttons by mouse, keys or a pad.</summary>
    public enum Means { Swipes, Fingers, Buttons, Keys, Pad }

    static Vector2 LeftHalf => Screen.Size * new Vector2(0.3f, 0.3f);

    static Vector2 RightHalf => Screen.Size * new Vector2(0.75f, 0.3f);

    /// <summary>
    /// A share of the width, so that swipes scale with the window: on 1000 pixels it is 120 pixels
    /// to the left.
    /// </summary>
    static Vector2 Leftwards => Screen.Size * new Vector2(-0.12f, 0);

    bool IsListening => game.IsShown("DialoguePopup");

    public Pupil HearTheTrainerOut()
    {
        game.WaitFor("DialoguePopup").Wait(0.3f);
        return Repeat(() => Confirm("DialoguePopup/OkBtn"), until: () => !IsListening);
    }

    public Pupil ChooseControls()
    {
        if (means == Means.Buttons)
            game.Tap("TutButtonBtn");
        return Repeat(() => Confirm("ControlsPopup/OkBtn"), until: () => !game.IsShown("ControlsPopup"));
    }

    public Pupil PassMove() => Repeat(Hop, until: () => IsListening);

    public Pupil PassStance() => Repeat(
        () => Use(() => Slide(RightHalf, RightHalf, 0), "ActMidBtn", Key.Space, PadButton.RightShoulder).Wait(1),
        until: () => IsListening);

    public Pupil PassAttack() => Repeat(Strike, until: () => IsListening);

    /// <summary>Hops until he is close to the dummy, and otherwise swings at it.</summary>
    public void Strike()
    {
        // At X -0.5 he hops left again; at -0.8 or below he swings.
        if (game.Battle.cOne.Position.X > Reach)
            Hop();
        else
            Use(() => Slide(RightHalf, RightHalf + Leftwards, 5), "ActLeftBtn", Key.Left, PadButton.West).Wait(0.8f);
    }

    static Vector2 PixelOf(SceneObject button) => Scene.Get("UICamera").Get<Camera>().WorldToScreen(button.Position);

    void Hop() => Use(() => Slide(LeftHalf, LeftHalf + Leftwards, 30), "MoveLeftBtn", Key.A, PadButton.Left).Wait(0.4f);

    void Confirm(string button) => _ = means switch
    {
        Means.Keys => game.Press(Key.Enter),
        Means.Pad => game.Press(PadButton.South),
        Means.Fingers => Slide(UIHits.ScreenBox(Scene.Get(button)).Centre, UIHits.ScreenBox(Scene.Get(button)).Centre, 0),
        _ => game.Tap(button),
    };

    /// <summary>Drags the mouse, or a finger for <see cref="Means.Fingers"/>, over some frames.</summary>
    Driver Slide(Vector2 from, Vector2 to, int frames)
    {
        if (means != Means.Fingers)
            return game.Drag(from, to, frames);

        // With 0 frames the loop is skipped, which makes the slide a tap and avoids a division by
        // zero. With 5 the finger moves to 0.2, 0.4 and so on, up to the very end of the path,
        // where it is lifted.
        game.PutFinger(from);
        for (var frame = 1; frame <= frames; frame++)
            game.MoveFinger(Vector2.Lerp(from, to, (float)frame / frames));
        return game.LiftFinger(to);
    }

    Driver Use(Func<Driver> gesture, string button, Key key, PadButton padButton) => means switch
    {
        Means.Swipes or Means.Fingers => gesture(),
        Means.Buttons => game.Click(PixelOf(Scene.Get(button))),
        Means.Keys => game.Press(key),
        _ => game.Press(padButton),
    };

    Pupil Repeat(Action attempt, Func<bool> until)
    {
        const int MostAttempts = 60;
        // The condition is tested before each attempt, so nothing is pressed if it already holds,
        // and once more after the sixtieth, whose success still counts.
        for (var attempts = 0; !until(); attempts++)
        {
            if (attempts == MostAttempts)
                throw new DriverException($"The pupil is stuck in the lesson {Scene.Get<TutorialGameMode>().tutPhase}.");
            attempt();
        }
        return this;
    }
}
