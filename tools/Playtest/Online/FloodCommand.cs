using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using Tarnwickfolk.Relay;

namespace Tarnwickfolk.Playtest;

/// <summary>
/// Sends nonsense over loopback to a relay and, through it, to a game; its duel must still be there afterwards.
/// </summary>
sealed class FloodCommand : PlaytestCommand
{
    const int EachFrame = 25, EachBatch = 200, Vandals = 8, Oversized = 900;

    static readonly byte[] TellingBytes = [0, 1, 2, 3, 4, 5, 8, 20, 64, 127, 254, 255];
    static readonly string[] Calls = ["TriggerAction", "GetStunned", "GetHit", "WeaponBlock", "Dispose"];

    readonly Option<int> count;

    public FloodCommand() : base("flood", "Sends malformed, oversized and untimely messages to a relay and a game.") =>
        count = AddOption("--count", "How many go to each.", 100_000);

    protected override void Play(ParseResult arguments, int seed, Figures figures)
    {
        var (random, messages) = (new Random(seed), arguments.GetValue(count));
        using var match = new OnlineMatch(relayLimits: RelayLimits.Unbounded);
        match.StartFight();

        FloodRelay(match, messages, random);
        match.ReportHit(1, HitType.Light).Game
            .WaitUntil(() => match.Game.Battle.cTwo.GetHealth() < match.Game.Battle.cTwo.cStats.maxHealth);
        figures.Add("toRelay", messages);

        for (var sent = 1; sent <= messages; sent++)
        {
            SayNonsense(match.Opponent, random);
            if (sent % EachBatch == 0)
                match.AwaitDelivery();
        }
        figures.Add("toGame", messages);
        var isStillInRoom = match.Game.Wait(1).IsShown("MultiplayerGameMode") && Network.PlayerCount == 2;
        figures.Add("stillInRoom", isStillInRoom ? 1 : 0, atLeast: 1);
    }

    static void FloodRelay(OnlineMatch match, int messages, Random random)
    {
        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var vandals = Enumerable.Range(0, Vandals).Select(_ => Call()).ToArray();
        for (var sent = 0; sent < messages; match.Game.Step())
        {
            foreach (ref var vandal in vandals.AsSpan())
            {
                vandal.Poll();
                if (vandal.HasEnded)
                {
                    vandal.Dispose();
                    vandal = Call();
                }

                for (var i = 0; i < EachFrame && vandal.Link is not null; i++, sent += 2)
                {
                    vandal.Send([(byte)random.Next(1, 9), .. random.Next(10) == 0 ? Noise(random, Oversized) : Noise(random, 4)]);
                    stranger.Send(Noise(random, Oversized), new IPEndPoint(IPAddress.Loopback, match.Address.Port));
                }
            }
        }
        Array.ForEach(vandals, vandal => vandal.Dispose());

        RelayCall Call() => new(match.Address, GameMaster.mpGameVersion);
    }

    static void SayNonsense(ScriptedOpponent opponent, Random random) => _ = random.Next(3) switch
    {
        0 => opponent.Call((Side)random.Next(4), Calls[random.Next(Calls.Length)], Noise(random, 6)),
        1 => opponent.Say(Topic.Pose, (byte)random.Next(4), random.GetItems(TellingBytes, 6 * sizeof(float))),
        _ => opponent.Say((Topic)random.Next(6), (byte)random.Next(6), Noise(random, 3)),
    };

    static byte[] Noise(Random random, int longest) => random.GetItems(TellingBytes, random.Next(longest + 1));
}
