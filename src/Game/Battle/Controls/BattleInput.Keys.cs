namespace Tarnwickfolk.Game;

public sealed partial class BattleInput
{
    static readonly (FightControl Control, Vector2 Direction)[] Actions =
    [
        (FightControl.StrikeLeft, -Vector2.UnitX),
        (FightControl.StrikeUp, Vector2.UnitY),
        (FightControl.StrikeDown, -Vector2.UnitY),
        (FightControl.StrikeRight, Vector2.UnitX),
        (FightControl.Stance, Vector2.Zero),
    ];

    Vector2 keyDir;
    float heldFirst;
    bool isThrowKeyHeld;
    int enabledFrame;

    /// <summary>His keys and pads, as they are whether or not he may act on them.</summary>
    public FightKeys Keys => field ??= new();

    void ReadKeys()
    {
        // The press that closed a menu in this frame was meant for the menu.
        if (Clock.Frame == enabledFrame)
            return;

        if (Keys.Seat != Side.None && cMaster.enemy is { } rival)
            Keys.ClaimPad(rival.Get<BattleInput>().Keys);
        if (jumpID == NoTouch)
            ReadHopKeys();
        ReadActionKeys();
        ReadThrowKey();
    }

    void ReadHopKeys()
    {
        var direction = moveInput ? new Vector2(HeldSideways(), Keys.IsHeld(FightControl.HopHigh) ? 1 : 0) : Vector2.Zero;
        if (direction == keyDir)
            return;

        (keyDir, Controls.IsReceded) = (direction, true);
        if (direction == Vector2.Zero)
            StopMoving();
        else
            StartHopping(direction);
    }

    // Fingers overlap in a quick turn, so of two opposite keys the later one counts.
    float HeldSideways()
    {
        var (left, right) = (Keys.IsHeld(FightControl.HopLeft), Keys.IsHeld(FightControl.HopRight));
        return left && right ? -heldFirst : heldFirst = (right ? 1 : 0) - (left ? 1 : 0);
    }

    void ReadActionKeys()
    {
        foreach (var (control, direction) in Actions)
        {
            if (!actInput || !Keys.WentDown(control))
                continue;

            Controls.IsReceded = true;
            Act(TowardOpponentIsLeft(direction));
        }
    }

    void ReadThrowKey()
    {
        if (isThrowKeyHeld && !Keys.IsHeld(FightControl.Javelin))
        {
            isThrowKeyHeld = false;
            cMaster.ReleaseThrow();
        }
        else if (Controls.throwBtn.Object.Shown && Keys.WentDown(FightControl.Javelin))
        {
            isThrowKeyHeld = true;
            cMaster.PrepareThrow(autoThrow: false);
        }
    }
}
