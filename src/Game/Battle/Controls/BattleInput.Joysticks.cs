/*
 * Turns a finger's drag into movement and its swipe or tap into a strike or a change of stance.
 * The Begin methods tie a touch to a joystick by storing its id in jumpID or actionID, and the
 * Move methods measure its offset from the ring. Movement steers for as long as the finger is
 * down, while an action fires once and lets go of its touch.
 */
namespace Tarnwickfolk.Game;

public sealed partial class BattleInput
{
    const float ActionKnobTravel = 0.5f;

    /// <summary>Seconds from touching the movement joystick to its first hop.</summary>
    public float touchTime = 0.2f;

    Vector2 jumpTouchDiff;

    /// <summary>How far the movement joystick travels: the larger the screen, the less of it.</summary>
    static float jumpTouchTolerance =>
        GameMaster.Instance.ScreenSize switch { ScreenSize.Small => 0.7f, ScreenSize.Normal => 0.3f, _ => 0.1f };

    /// <summary>How far a touch travels before it is a swipe.</summary>
    static float touchTolerance => jumpTouchTolerance / 2;

    /// <summary>
    /// Scales full travel to full speed: on a small screen 0.7 of travel times 0.3 / 0.7 gives 0.3.
    /// </summary>
    static float tolMultiplier => FullTilt / jumpTouchTolerance;

    /// <summary>
    /// KeepHopping puts off the next hop while this holds. Halving the square sets the radius at
    /// about 0.71 of touchTolerance, or 0.106 on a normal screen.
    /// </summary>
    bool IsJoystickCentred =>
        jumpID != NoTouch && !buttonControls && jumpTouchDiff.LengthSquared() <= touchTolerance * touchTolerance / 2;

    void BeginFullScreenJoystick(Touch touch)
    {
        if (moveInput && touch.Position.X < Screen.Size.X / 2)
            BeginJumpJoystick(touch);
        else if (actInput)
            BeginActionJoystick(touch);
    }

    void BeginSplitJoystick(Touch touch)
    {
        if (!SplitHalf.Contains(cMaster.Team, touch.Position))
            return;

        // The left hand moves and the right hand acts, but a second finger on the same side gets
        // the joystick that is still free.
        var takesMovement = SplitHalf.IsAtLeftHand(cMaster.Team, touch.Position) ? jumpID == NoTouch : actionID != NoTouch;
        if (takesMovement)
            BeginJumpJoystick(touch);
        else
            BeginActionJoystick(touch);
    }

    void BeginJumpJoystick(Touch touch)
    {
        if (jumpID != NoTouch)
            return;

        // StopMoving clears jumpID, so it must come before the new id is stored.
        StopMoving();
        (jumpID, jumpTimer) = (touch.Id, touchTime);
        Controls.jumpJoystick.Begin(Controls.PointAt(touch.Position));
    }

    void MoveJumpJoystick(Vector2 point)
    {
        // The offset has to be read before Follow, which may drag the ring and so change it.
        jumpTouchDiff = Controls.jumpJoystick.OffsetOf(point);
        Steer(AsHeSeesIt((jumpTouchDiff * tolMultiplier).NoLongerThan(FullTilt)));
        Controls.jumpJoystick.Follow(point, jumpTouchTolerance);
    }

    void BeginActionJoystick(Touch touch)
    {
        if (actionID != NoTouch)
            return;

        actionID = touch.Id;
        Controls.actionJoystick.Begin(Controls.PointAt(touch.Position));
    }

    void MoveActionJoystick(Vector2 point)
    {
        var actionTouchDiff = Controls.actionJoystick.OffsetOf(point);
        Controls.actionJoystick.Lean(actionTouchDiff.NoLongerThan(ActionKnobTravel));
        // A swipe fires before the finger lifts. The direction is turned to his view first,
        // because the mirroring compares sideways with upward as he sees them.
        if (Math.Max(Math.Abs(actionTouchDiff.X), Math.Abs(actionTouchDiff.Y)) > touchTolerance)
            EndActionJoystick(TowardOpponentIsLeft(AsHeSeesIt(actionTouchDiff)));
    }

    /// <param name="command">The swipe; none is a tap, which changes his stance.</param>
    void EndActionJoystick(Vector2 command)
    {
        // Giving up the touch first keeps the rest of its path, and its lifting, from acting
        // again.
        ResetActionJoystick();
        Act(command);
    }

    void ResetActionJoystick()
    {
        actionID = NoTouch;
        Controls.actionJoystick.End();
    }

    /// <summary>
    /// On a split screen a drag toward -X is up for side one: (-1, 0) becomes (0, 1).
    /// </summary>
    Vector2 AsHeSeesIt(Vector2 direction) =>
        layout == ControlLayout.SplitScreen ? SplitHalf.AsSeenBy(cMaster.Team, direction) : direction;
}
