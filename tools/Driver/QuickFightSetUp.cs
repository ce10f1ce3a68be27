namespace Tarnwickfolk.Driving;

/// <summary>What the Quick Fight's menus would have chosen. Fighters that nobody has chosen are random ones.</summary>
public sealed record QuickFightSetUp
{
    public const string SceneName = "QuickFightBattle";

    public bool P1IsHuman { get; init; } = true;

    public bool P2IsHuman { get; init; }

    public ArenaId Arena { get; init; } = ArenaId.Colosseum;

    public int Health { get; init; } = 250;

    public int Javelins { get; init; }

    public bool Trainers { get; init; }

    public bool Traps { get; init; }

    /// <summary>Launches the game into this fight's intro.</summary>
    public Driver Launch(DriverOptions? options = null) => Enter(Driver.InScene("Empty", options));

    /// <summary>Sends a running game into this fight's intro, as the first of a series.</summary>
    public Driver Enter(Driver game)
    {
        var hub = GameMaster.Instance;
        (hub.p1Controller, hub.p2Controller) = (CodeOf(P1IsHuman), CodeOf(P2IsHuman));
        (hub.qfArena, hub.qfHealth, hub.qfTrainers, hub.qfTraps) = (Arena, Health, Trainers, Traps);
        hub.qfThrowables = hub.qfP1Stats.throwables = hub.qfP2Stats.throwables = Javelins;
        hub.qfP1Wins = hub.qfP2Wins = 0;
        hub.ToBattleScene(GameMode.QuickFight);
        return game.WaitForScene(SceneName);
    }

    static ControllerCode CodeOf(bool isHuman) => isHuman ? ControllerCode.FirstPad : ControllerCode.Computer;
}
