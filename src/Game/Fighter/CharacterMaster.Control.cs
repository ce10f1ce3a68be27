namespace Tarnwickfolk.Game;

public sealed partial class CharacterMaster
{
    FighterControl control;

    /// <summary>Whether a human controls him.</summary>
    public bool player => control == FighterControl.Human;

    public BattleAI battleAI => field ??= Get<BattleAI>();

    /// <param name="singlePlayer">False when a second human fights on the same device.</param>
    public void SetPlayer(bool isPlayer, bool singlePlayer) =>
        HandTo(isPlayer ? FighterControl.Human : IsMultiplayer ? FighterControl.Nobody : FighterControl.Computer);

    public void SetDummy() => HandTo(FighterControl.Nobody);

    /// <summary>Takes the fighter away from whoever commands him, or gives him back.</summary>
    public void Freeze(bool freeze)
    {
        if (control != FighterControl.Computer)
            return;

        battleAI.Enabled = !freeze;
        battleAI.Freeze(freeze);
    }

    public void SetAIBehaviour(int intelligence, int aggressiveness)
    {
        if (!IsMultiplayer)
            battleAI.SetAIBehaviour(intelligence, aggressiveness);
    }

    public void AIResetActionAndMovement()
    {
        if (control == FighterControl.Computer)
            battleAI.ResetActionAndMovement();
    }

    void HandTo(FighterControl next)
    {
        control = next;
        battleAI.Enabled = control == FighterControl.Computer;
        if (!battleAI.Enabled)
            return;

        var (left, right) = GameMaster.Instance.GetArenaXLimits();
        battleAI.SetXLimits(left, right);
    }
}
