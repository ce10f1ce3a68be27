using System.CommandLine;
using System.Text.Json;

namespace Tarnwickfolk.Playtest;

/// <summary>
/// One of the two processes of <see cref="OnlineCommand"/>: it fights by keyboard, and reports each duel on a line.
/// </summary>
sealed class DuellistCommand : PlaytestCommand
{
    public const string Verb = "duellist";

    const int FrameRate = 60, Patience = 60, LongestDuel = 300;
    const float Reach = 2.2f;

    readonly Option<int> port, duels;
    readonly Option<string> room;

    public DuellistCommand() : base(Verb, "Fights online duels in real time.")
    {
        Hidden = true;
        port = AddOption("--port", "The relay's port on loopback.", RelayProtocol.DefaultPort);
        duels = AddOption("--duels", "How many duels; all but the first are rematches.", 1);
        room = AddOption("--room", "The room's name; without one the opponent is random.", "");
    }

    protected override void Play(ParseResult arguments, int seed, Figures figures)
    {
        var random = new Random(seed);
        using var game = Driver.InScene(OnlineMatch.MenuScene, new()
        {
            Seed = seed,
            Relay = OnlineMatch.AddressOf(arguments.GetValue(port)),
            FramePace = TimeSpan.FromSeconds(1.0 / FrameRate),
        });
        for (var taps = random.Next(Scene.Get<MultiplayerCharacters>().amount); taps > 0; taps--)
            game.Tap("SMP1Btn");
        if (arguments.GetValue(room) is { Length: > 0 } name)
            game.Tap("SMFriendOpp").Tap("RoomNameInput").Type(name);
        game.WaitUntil(() => Network.IsConnectedAndReady).Tap("SMConfirmBtn");

        for (var left = arguments.GetValue(duels); left > 0; left--)
        {
            var (own, other) = Fight(game.WaitFor("PauseBtn", Patience), random);
            var battle = game.WaitForResults().Battle;
            Console.WriteLine(JsonSerializer.Serialize(
                new DuelReport(battle.winner, battle.cOne.GetHealth(), battle.cTwo.GetHealth(), own, other)));
            if (left > 1)
                game.Tap("GORestartBtn");
        }
        game.Tap("GOBackBtn").WaitForScene(OnlineMatch.MenuScene);
    }

    /// <summary>Answers the longest step in a frame of the player's fighter and of the other, while both stand.</summary>
    static (float Own, float Other) Fight(Driver game, Random random)
    {
        var battle = game.Battle;
        var (own, other) = battle.cOne.player ? (battle.cOne, battle.cTwo) : (battle.cTwo, battle.cOne);
        var (advance, swing) = own.Team == Side.One ? (Key.A, Key.Left) : (Key.D, Key.Right);
        Key[] moves = [swing, swing, Key.Up, Key.Down, Key.Space];
        var (ownStep, otherStep) = (0f, 0f);

        for (var end = Clock.Time + LongestDuel; !battle.BattleHasEnded;)
        {
            if (Clock.Time > end || battle.IsDestroyed)
                throw new DriverException($"The duel was not decided; the game is in {Scene.Name}.");
            game.Press(Math.Abs(battle.cOne.Position.X - battle.cTwo.Position.X) > Reach || random.Next(3) == 0
                ? advance
                : moves[random.Next(moves.Length)]);

            for (var frames = random.Next(5, 20); frames > 0 && !battle.BattleHasEnded; frames--)
            {
                var (ownWas, otherWas) = (own.Position.XY(), other.Position.XY());
                game.Step();
                if (own.IsAlive && other.IsAlive)
                {
                    ownStep = Math.Max(ownStep, Vector2.Distance(ownWas, own.Position.XY()));
                    otherStep = Math.Max(otherStep, Vector2.Distance(otherWas, other.Position.XY()));
                }
            }
        }
        return (ownStep, otherStep);
    }
}
