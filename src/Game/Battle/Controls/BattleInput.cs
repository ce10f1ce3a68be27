using System.Diagnostics.CodeAnalysis;

namespace Tarnwickfolk.Game;

/// <summary>Turns a human's fingers, keys and pad into his fighter's commands. It runs only while he may act.</summary>
public sealed partial class BattleInput : Component
{
    const int NoTouch = -1;

    /// <summary>The length of a command to move at full speed.</summary>
    const float FullTilt = 0.3f;

    // He still counts as standing for a few steps after a hop, and a second one in that time would double it.
    const float TakeOffSeconds = 0.1f;

    /// <summary>Seconds between hops while a direction is held.</summary>
    public float jumpTime = 0.35f;

    /// <summary>Whether he may start to move; the tutorial withholds this, and <see cref="actInput"/>, by lesson.</summary>
    public bool moveInput = true;

    public bool actInput = true;

    ControlLayout layout;
    TouchControls? controls;
    bool boundToP1;
    Vector2 jumpDir;
    float jumpTimer;
    double lastHop = double.NegativeInfinity;

    /// <summary>Whether fingers press buttons rather than swipe joysticks.</summary>
    public bool buttonControls { get; private set; }

    /// <summary>The joysticks and buttons of his side, which all its fighters share.</summary>
    public TouchControls Controls
    {
        get
        {
            if (controls is null)
                BindControls();
            return controls;
        }
    }

    CharacterMaster cMaster => field ??= Get<CharacterMaster>();

    /// <summary>Takes the controls of the side that his object's name tells.</summary>
    [MemberNotNull(nameof(controls))]
    public void BindControls()
    {
        boundToP1 = BattleRoster.IsP1Side(Object.Name);
        controls = TouchControls.Of(boundToP1 ? Side.One : Side.Two);
    }

    public void ToggleMovement(bool tog) => moveInput = tog;

    public void ToggleAction(bool tog) => actInput = tog;

    /// <summary>Lays the controls out and leaves them hidden.</summary>
    /// <param name="fullScreen">False when two humans share the screen.</param>
    public void AssignControl(bool fullScreen)
    {
        if (controls is null || boundToP1 != BattleRoster.IsP1Side(Object.Name))
            BindControls();
        layout = fullScreen ? ControlLayout.FullScreen
            : GameMaster.Instance.IsSplitScreen ? ControlLayout.SplitScreen
            : ControlLayout.SharedView;
        Keys.Seat = fullScreen ? Side.None : cMaster.Team;
        buttonControls |= !GameMaster.Instance.SwipeControls;
        Controls.LayOut(layout);
    }

    /// <summary>Shows the buttons only to a player who uses them.</summary>
    public void ToggleControlBtns(bool tog) =>
        Controls.moveBtns.Shown = Controls.actBtns.Shown = tog && buttonControls && layout != ControlLayout.SharedView;

    /// <summary>While it is hidden, no key throws either.</summary>
    public void ToggleThrowBtn(bool tog) => Controls.throwBtn.Object.Shown = tog;

    /// <summary>Lets go of everything but a javelin that is being held back.</summary>
    public void Freeze()
    {
        if (jumpID != NoTouch || keyDir != Vector2.Zero)
            StopMoving();
        if (actionID != NoTouch)
            ResetActionJoystick();
    }

    protected override void OnEnabled() => enabledFrame = Clock.Frame;

    protected override void OnDisabled() => Freeze();

    protected override void OnFrame()
    {
        if (cMaster.IsRemote || !cMaster.IsAlive)
        {
            Freeze();
            return;
        }

        ReadTouches();
        ReadKeys();
        if (jumpID != NoTouch || keyDir != Vector2.Zero)
            KeepHopping();
        LightHeldButtons();
    }

    void Steer(Vector2 command)
    {
        jumpDir = command;
        cMaster.SetPrefVelocity(command);
    }

    void StartHopping(Vector2 direction)
    {
        Steer(direction.Normalised() * FullTilt);
        if (cMaster.IsGrounded)
            Hop();
    }

    void KeepHopping()
    {
        if (jumpTimer > 0)
            jumpTimer -= Clock.Delta;
        else if (cMaster.IsGrounded && IsJoystickCentred)
            jumpTimer = jumpTime;
        else if (cMaster.IsGrounded)
            Hop();
    }

    void Hop()
    {
        if (Clock.Time - lastHop < TakeOffSeconds)
            return;

        (jumpTimer, lastHop) = (jumpTime, Clock.Time);
        cMaster.Jump(jumpDir);
    }

    void StopMoving()
    {
        (jumpID, jumpBtnDown, jumpTouchDiff, keyDir) = (NoTouch, null, Vector2.Zero, Vector2.Zero);
        Steer(Vector2.Zero);
        Controls.jumpJoystick.End();
    }

    void Act(Vector2 command)
    {
        cMaster.PrepareAction(command);
        foreach (var button in Controls.actBtn)
        {
            if (button.direction == command)
                button.Light();
        }
    }

    // A fighter takes left for a swing whichever way he faces, and the second side faces right.
    Vector2 TowardOpponentIsLeft(Vector2 direction) =>
        cMaster.Team == Side.Two && Math.Abs(direction.X) > Math.Abs(direction.Y)
            ? direction with { X = -direction.X }
            : direction;

    void LightHeldButtons()
    {
        foreach (var button in Controls.moveBtn)
        {
            if (button.direction.X * jumpDir.X > 0)
                button.Light();
        }

        if (throwID != NoTouch || isThrowKeyHeld)
            Controls.throwBtn.Light();
    }
}
