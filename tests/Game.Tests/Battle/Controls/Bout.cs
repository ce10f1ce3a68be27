namespace Tarnwickfolk.Game.Tests;

/// <summary>A Quick Fight in which the computer stands still, with a record of what each fighter starts to do.</summary>
sealed class Bout : IDisposable
{
    public static readonly QuickFightSetUp OneHuman = new();
    public static readonly QuickFightSetUp HumanOnTheLeft = new() { P1IsHuman = false, P2IsHuman = true };
    public static readonly QuickFightSetUp TwoHumans = new() { P2IsHuman = true };

    readonly List<(Side Side, ActionCode Action)> actions = [];

    public Bout(QuickFightSetUp setUp, bool swipes = true, bool touchscreen = false)
    {
        Game = Driver.InScene("Empty", new() { Touch = touchscreen });
        GameMaster.Instance.option[OptionSlot.SwipeControls] = swipes ? 1 : 0;
        setUp.Enter(Game).WaitForFight();
        foreach (var fighter in new[] { P1, P2 })
        {
            fighter.cMotor.actionTriggered += action => actions.Add((fighter.Team, action));
            if (!fighter.player)
                fighter.SetDummy();
        }
        Settle();
    }

    public Driver Game { get; }

    public CharacterMaster P1 => Game.Battle.cOne;

    public CharacterMaster P2 => Game.Battle.cTwo;

    /// <summary>What a side has started since the fight last settled.</summary>
    public ActionCode[] Did(Side side) => [.. actions.Where(entry => entry.Side == side).Select(entry => entry.Action)];

    /// <summary>Waits until both stand idle, and forgets what they did.</summary>
    public Driver Settle()
    {
        Game.Wait(0.2f).WaitUntil(() => P1.IsBlocking && P2.IsBlocking && P1.IsGrounded && P2.IsGrounded);
        actions.Clear();
        return Game;
    }

    public void Dispose() => Game.Dispose();
}
