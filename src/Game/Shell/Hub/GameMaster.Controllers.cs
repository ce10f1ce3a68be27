namespace Tarnwickfolk.Game;

public sealed partial class GameMaster
{
    static readonly ControllerCode[] PadCodes = [ControllerCode.FirstPad, ControllerCode.SecondPad];

    public ControllerCode p1Controller = ControllerCode.FirstPad;
    public ControllerCode p2Controller = ControllerCode.Computer;

    /// <summary>The one that last confirmed a choice in the menus.</summary>
    public ControllerCode primaryController { get; private set; }

    /// <summary>The one that last pressed any button; the mouse counts as the keyboard.</summary>
    public ControllerCode lastController { get; private set; } = ControllerCode.Keyboard;

    /// <summary>Whether two humans fight each other on this device.</summary>
    public bool HasTwoHumans => gameMode == GameMode.QuickFight && p1Controller.IsHuman() && p2Controller.IsHuman();

    /// <summary>Two humans get a half of the screen each where they can touch it; elsewhere they share one view.</summary>
    public bool IsSplitScreen => HasTwoHumans && Touches.HasTouchscreen;

    /// <summary>The one that confirms something in this frame, else <see cref="lastController"/>.</summary>
    public ControllerCode GetActiveController()
    {
        for (int pad = 0; pad < Math.Min(PadCodes.Length, Gamepads.All.Length); pad++)
        {
            if (Gamepads.All[pad].WentDown(PadButton.South))
                return PadCodes[pad];
        }

        bool keyboardConfirms = Keyboard.WentDown(Key.Enter) || Keyboard.WentDown(Key.Space) || Mouse.WentDown;
        return keyboardConfirms ? ControllerCode.Keyboard : lastController;
    }

    public void SetPrimaryController() => primaryController = GetActiveController();

    void OnAnyButtonPress(InputDevice device, Gamepad? pad)
    {
        if (device is InputDevice.Keyboard or InputDevice.Mouse)
            lastController = ControllerCode.Keyboard;
        else if (pad is not null && Gamepads.All.IndexOf(pad) is >= 0 and var index && index < PadCodes.Length)
            lastController = PadCodes[index];
    }
}
