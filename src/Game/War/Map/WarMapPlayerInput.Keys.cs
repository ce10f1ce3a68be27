namespace Tarnwickfolk.Game;

public sealed partial class WarMapPlayerInput
{
    static readonly (Key Key, PadButton Button, Action<WarMapPlayerInput> Command)[] Shortcuts =
    [
        (Key.Escape, PadButton.Start, input => input.OnPauseBtn()),
        (Key.Q, PadButton.LeftShoulder, input => input.ChangeArmy(-1)),
        (Key.E, PadButton.RightShoulder, input => input.ChangeArmy(1)),
        (Key.F, PadButton.North, input => input.OnWaitBtn()),
        (Key.Tab, PadButton.West, input => input.OnSpeedBtn()),
    ];

    /// <summary>The key caps beside the buttons, which show while keys or a pad are in use.</summary>
    public SceneObject[] keyHints = [];

    void ReadKeys()
    {
        // The press that brings the cursor out does not tap: the player could not see where.
        if (!UIEvents.KeysInUse)
            cursor.Hide();
        else if (!cursor.IsRunning)
            cursor.ShowAt(cam.WorldToScreen(armyControlled!.Position));
        else if (UIKeys.SubmitPressed)
            MapHit(cursor.Pixel);

        foreach (var (key, button, command) in Shortcuts)
        {
            if (HUDButtonsUsable() && (GameInput.Down(key) || Gamepads.WentDown(button)))
                command(this);
        }
    }

    void ShowKeyHints()
    {
        foreach (var hint in keyHints)
            hint.Shown = UIEvents.KeysInUse;
    }
}
