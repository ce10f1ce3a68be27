namespace Tarnwickfolk.Game;

public sealed partial class CharacterMaster
{
    FighterControl control;

    /// <summary>Whether a human controls him.</summary>
    public bool player => control == FighterControl.Human;

    public BattleAI battleAI => field ??= Get<BattleAI>();

    public BattleInput battleInput => field ??= Get<BattleInput>();

    /// <param name="singlePlayer">False when a second human fights on the same device.</param>
    public void SetPlayer(bool isPlayer, bool singlePlayer)
    {
        HandTo(isPlayer ? FighterControl.Human : isMultiplayer ? FighterControl.Nobody : FighterControl.Computer);
        if (isPlayer)
            battleInput.AssignControl(singlePlayer);
    }

    public void SetDummy() => HandTo(FighterControl.Nobody);

    /// <summary>Takes the fighter away from whoever commands him, or gives him back.</summary>
    public void Freeze(bool freeze)
    {
        FreezeControls(freeze);
        if (control != FighterControl.Computer)
            return;

        battleAI.Enabled = !freeze;
        battleAI.Freeze(freeze);
    }

    /// <summary>Stops a human's commands alone, as a pause does.</summary>
    public void FreezeControls(bool freeze) => battleInput.Enabled = player && !freeze;

    /// <summary>Shows or hides a human's buttons, the javelin's among them.</summary>
    public void ToggleControlBtns(bool show)
    {
        if (player)
            battleInput.ToggleControlBtns(show);
        ToggleThrowBtn(show);
    }

    public void ToggleThrowBtn(bool show)
    {
        if (player && (!show || javs > 0))
            battleInput.ToggleThrowBtn(show);
    }

    public void UpdateJavs(int count)
    {
        var isRearmed = javs <= 0 && count > 0;
        javs = count;
        if (count <= 0)
            ToggleThrowBtn(false);
        else if (isRearmed && cMotor.IsAlive && (BattleTeams.TeamBattle || enemy is not { cMotor.IsAlive: false }))
            ToggleThrowBtn(true);
    }

    public void SetAIBehaviour(int intelligence, int aggressiveness)
    {
        if (!isMultiplayer)
            battleAI.SetAIBehaviour(intelligence, aggressiveness);
    }

    public void AIResetActionAndMovement()
    {
        if (control == FighterControl.Computer)
            battleAI.ResetActionAndMovement();
    }

    void HandTo(FighterControl next)
    {
        // In a team battle his buttons have already passed to a comrade.
        if (!BattleTeams.TeamBattle)
            ToggleControlBtns(false);
        control = next;
        battleInput.Enabled = player;
        battleAI.Enabled = control == FighterControl.Computer;
        if (!battleAI.Enabled)
            return;

        var (left, right) = GameMaster.Instance.GetArenaXLimits();
        battleAI.SetXLimits(left, right);
    }
}
