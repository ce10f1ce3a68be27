namespace Tarnwickfolk.Driving;

public sealed partial class Driver
{
    /// <summary>The fighters of the current team battle.</summary>
    public BattleRoster Roster => Scene.Get<BattleRoster>();

    /// <summary>Has the computer play whichever fighter the human is given, for the rest of a team battle.</summary>
    public Driver LetComputerFight()
    {
        var roster = WaitForFight().Roster;
        roster.Run(StandIn());
        return this;

        IEnumerator<Wait> StandIn()
        {
            for (var battle = Battle; !battle.BattleHasEnded;)
            {
                if (roster.Player is { player: true } fighter)
                {
                    fighter.SetPlayer(false, singlePlayer: true);
                    fighter.Freeze(false);
                }

                yield return Platform.Wait.Frame;
            }
        }
    }

    /// <summary>Cuts down a whole side of a team battle, its reinforcements too as they come.</summary>
    public Driver Rout(Side team)
    {
        var (battle, roster) = (WaitForFight().Battle, Roster);
        while (!battle.BattleHasEnded)
            WaitUntil(() => roster.AnyAlive(team) is not null).Kill(roster.AnyAlive(team)!);
        return this;
    }
}
