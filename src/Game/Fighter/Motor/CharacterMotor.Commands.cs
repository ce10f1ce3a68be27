namespace Tarnwickfolk.Game;

public sealed partial class CharacterMotor
{
    const float ThrowWindUpSeconds = 0.5f;
    const int BattleCryOdds = 50;

    BufferedCommand stackedActType;

    /// <summary>Raised when a hop, a change of stance or an attack starts.</summary>
    public event Action<ActionCode>? actionTriggered;

    /// <summary>Whether he holds the high guard.</summary>
    public bool hStance { get; set; }

    Stance Stance => hStance ? Stance.High : Stance.Low;

    bool IsBusy => attacking || prepping || throwing || coolingDown;

    /// <summary>Left is a swing and right a push, whichever way he faces; no direction or a diagonal changes stance.</summary>
    public void PrepareAction(float x, float y) => Obey((Math.Abs(x) - Math.Abs(y)) switch
    {
        > 0 => x < 0 ? BufferedCommand.Swing : BufferedCommand.Push,
        < 0 => y < 0 ? BufferedCommand.Down : BufferedCommand.Up,
        _ => BufferedCommand.SwitchStance,
    });

    /// <param name="autoThrow">Lets go as soon as the wind-up ends, without waiting for <see cref="ReleaseThrow"/>.</param>
    public void PrepareThrow(bool autoThrow)
    {
        if (IsBusy)
        {
            stackedActType = BufferedCommand.Throw;
            return;
        }

        if (cMaster.javs <= 0)
            return;

        (throwing, hasThrown, throwTimer) = (true, autoThrow, ThrowWindUpSeconds);
        animTorso.SetTrigger(Stance.ThrowWindUp);
        throwableManager.PrepareThrow(cMaster);
        PutOffhandAway(true);
        ClearShield();
    }

    public void ReleaseThrow()
    {
        hasThrown = true;
        if (Rng.OneIn(BattleCryOdds))
            Sound.Grunt(GruntKind.Throw);
    }

    public void SwitchStance(bool playAnim)
    {
        hStance = !hStance;
        if (!playAnim)
            return;

        animTorso.SetTrigger(Stance.Idle);
        Sound.Swoosh(SwooshKind.Shift);
    }

    /// <summary>Lets the next command start at once, as it already has on the other device of an online duel.</summary>
    public void ForcePrepReady() => attacking = prepping = throwing = coolingDown = false;

    void Obey(BufferedCommand command)
    {
        if (IsBusy)
        {
            stackedActType = command;
            return;
        }

        ClearShield();
        if (command == BufferedCommand.SwitchStance)
        {
            SwitchStance(playAnim: true);
            actionTriggered?.Invoke(ActionCode.SwitchStance);
            return;
        }

        Prepare(command switch
        {
            BufferedCommand.Swing => Stance.Swing,
            BufferedCommand.Down => Stance.Down,
            BufferedCommand.Up => Stance.Up,
            _ => Stance.Push,
        });
    }

    void ObeyBufferedCommand()
    {
        var command = stackedActType;
        stackedActType = BufferedCommand.None;
        if (command == BufferedCommand.Throw)
            PrepareThrow(autoThrow: true);
        else if (command != BufferedCommand.None)
            Obey(command);
    }

    void Prepare(Move move)
    {
        (prepping, attType, strikeTrigger) = (true, move.Attack, move.Strike);
        prepTimer = GetPrepTime(attType);
        animTorso.SetTrigger(move.WindUp);
        actionTriggered?.Invoke(move.Code);
        if (attType == AttackType.HighPush)
            Sound.Swoosh(SwooshKind.Swing);
        if (!attType.IsPush())
            SteadyBody();
    }

    void ClearShield()
    {
        if (hasShield)
            throwableManager.BreakOffOwnShieldJavs(cMaster);
    }
}
