/*
 * Routes the fingers on the screen to movement, action or throw. ReadTouches first drops ids whose
 * touch has vanished, then passes on each touch by its phase. jumpID, actionID and throwID record
 * which finger owns what, with NoTouch for none, so later moves and lifts reach the control that
 * the finger began on. Buttons and joysticks share jumpID, and buttonControls tells which of them
 * it means.
 */
namespace Tarnwickfolk.Game;

public sealed partial class BattleInput
{
    int jumpID = NoTouch;
    int actionID = NoTouch;
    int throwID = NoTouch;
    TouchButton? jumpBtnDown;

    void ReadTouches()
    {
        DropLostTouches();
        foreach (var touch in Touches.All)
        {
            if (touch.Phase == TouchPhase.Began)
                BeginTouch(touch);
            else if (touch.Phase == TouchPhase.Moved)
                MoveTouch(touch);
            else if (touch.Phase == TouchPhase.Ended)
                EndTouch(touch.Id);
        }
    }

    /// <summary>
    /// A touch can vanish without an Ended phase, and its id would then keep the control taken. A
    /// lost action touch is only reset, since ending it would count as a tap.
    /// </summary>
    void DropLostTouches()
    {
        if (IsLost(jumpID))
            StopMoving();
        if (IsLost(actionID))
            ResetActionJoystick();
        if (IsLost(throwID))
            EndThrow();
    }

    static bool IsLost(int id)
    {
        foreach (var touch in Touches.All)
        {
            if (touch.Id == id)
                return false;
        }

        // NoTouch matches no finger either, but it means that nothing was held and so nothing was
        // lost.
        return id != NoTouch;
    }

    void BeginTouch(Touch touch)
    {
        if (UIHits.ControlAt(touch.Position) is { interactable: true })
            return;

        Controls.IsReceded = false;
        var button = Controls.ButtonAt(touch.Position);
        // The throw button is tested first because it works under every layout, with buttons or
        // joysticks.
        if (button == Controls.throwBtn)
            BeginThrow(touch.Id);
        else if (buttonControls)
            PressButton(button, touch.Id);
        else if (layout == ControlLayout.FullScreen)
            BeginFullScreenJoystick(touch);
        else if (layout == ControlLayout.SplitScreen)
            BeginSplitJoystick(touch);
    }

    void MoveTouch(Touch touch)
    {
        if (touch.Id == actionID)
            MoveActionJoystick(Controls.PointAt(touch.Position));
        else if (touch.Id == jumpID && buttonControls)
            SlideOnto(Controls.ButtonAt(touch.Position));
        else if (touch.Id == jumpID)
            MoveJumpJoystick(Controls.PointAt(touch.Position));
    }

    void EndTouch(int id)
    {
        if (id == jumpID)
            StopMoving();
        else if (id == actionID)
            EndActionJoystick(Vector2.Zero);
        else if (id == throwID)
            EndThrow();
    }

    void PressButton(TouchButton? button, int id)
    {
        if (button is null)
            return;

        // An action button strikes on the press and stores no id, so sliding or lifting that
        // finger does nothing more.
        if (moveInput && jumpID == NoTouch && IsMoveButton(button))
            HoldMoveButton(button, id);
        else if (actInput && button.Object.Parent == Controls.actBtns)
            Act(button.direction);
    }

    void SlideOnto(TouchButton? button)
    {
        // Sliding off the buttons gives up jumpID, so the finger must be lifted and set down again
        // to move. Sliding onto an action button keeps the current direction.
        if (button is null)
            StopMoving();
        else if (button != jumpBtnDown && IsMoveButton(button))
            HoldMoveButton(button, jumpID);
    }

    bool IsMoveButton(TouchButton button) => button.Object.Parent == Controls.moveBtns;

    /// <summary>
    /// Clearing keyDir lets the finger take over from held keys, which ReadKeys ignores for hopping
    /// while jumpID is set.
    /// </summary>
    void HoldMoveButton(TouchButton button, int id)
    {
        (jumpBtnDown, jumpID, keyDir) = (button, id, Vector2.Zero);
        StartHopping(button.direction);
    }

    void BeginThrow(int id)
    {
        throwID = id;
        cMaster.PrepareThrow(autoThrow: false);
    }

    void EndThrow()
    {
        throwID = NoTouch;
        cMaster.ReleaseThrow();
    }
}
