namespace Tarnwickfolk.Relay.Tests;

public class SwitchboardTests
{
    readonly Switchboard switchboard = new(new StoppedClock(), _ => { });

    [Fact]
    public void A_random_search_finds_only_an_open_visible_room_of_its_own_version()
    {
        Connect().Say(MessageKind.JoinOrCreate, "secret");
        Connect("3").Say(MessageKind.CreateRoom);
        Connect().Say(MessageKind.CreateRoom).Say(MessageKind.CloseRoom);
        Assert.Equal("Refused", Connect().Say(MessageKind.JoinRandom).Heard());

        var host = Connect().Say(MessageKind.CreateRoom);
        Assert.Equal("Joined", Connect().Say(MessageKind.JoinRandom).Heard());
        Assert.Equal("Joined PlayerEntered", host.Heard());
        Assert.Equal("Refused", Connect().Say(MessageKind.JoinRandom).Heard());
    }

    [Fact]
    public void Two_who_search_at_the_same_moment_meet()
    {
        var (first, second) = (Connect().Say(MessageKind.JoinRandom), Connect().Say(MessageKind.JoinRandom));

        first.Say(MessageKind.CreateRoom);
        second.Say(MessageKind.CreateRoom);

        Assert.Equal("Refused Joined PlayerEntered", first.Heard());
    }

    [Fact]
    public void A_named_room_turns_away_a_third_player_until_it_is_empty()
    {
        var (host, guest) = Duel("forum");
        Assert.Equal("Refused", Connect().Say(MessageKind.JoinOrCreate, "forum").Heard());

        host.Say(MessageKind.CloseRoom);
        switchboard.OnClosed(guest);
        Assert.Equal("PlayerLeft", host.Heard());
        Assert.Equal("Refused", Connect().Say(MessageKind.JoinOrCreate, "forum").Heard());

        host.Say(MessageKind.Leave);
        Assert.Equal("Joined", Connect().Say(MessageKind.JoinOrCreate, "forum").Heard());
    }

    [Fact]
    public void Players_of_another_version_who_name_the_same_room_never_meet()
    {
        var host = Connect().Say(MessageKind.JoinOrCreate, "forum");
        var stranger = Connect("3").Say(MessageKind.JoinOrCreate, "forum");
        Assert.Equal(("Joined", "Joined"), (host.Heard(), stranger.Heard()));

        Assert.Equal("Joined", Connect().Say(MessageKind.JoinOrCreate, "forum").Heard());
        Assert.Equal(("PlayerEntered", ""), (host.Heard(), stranger.Heard()));
    }

    [Fact]
    public void Messages_reach_their_receivers_and_only_the_master_loads_scenes()
    {
        var (host, guest) = Duel("forum");

        guest.Tell(Receivers.All, 7).Tell(Receivers.MasterClient, 8).Say(MessageKind.LoadScene, "Theirs");
        host.Tell(Receivers.Others, 9).Say(MessageKind.LoadScene, "Ours");

        Assert.Equal("2:7 2:8", host.Heard());
        Assert.Equal("2:7 1:9 LoadScene", guest.Heard());
    }

    [Fact]
    public void A_latecomer_hears_the_cached_events_up_to_their_limit()
    {
        var host = Connect().Say(MessageKind.CreateRoom).Tell(Receivers.All, 1);
        for (var i = 0; i < 40; i++)
            host.Tell(Receivers.All, 5, cached: true);

        var heard = Connect().Say(MessageKind.JoinRandom).Heard().Split(' ');

        Assert.Equal(["Joined", .. Enumerable.Repeat("1:5", 16)], heard);
    }

    [Theory]
    [InlineData(1, 300)]
    [InlineData(400, 1)]
    public void Whoever_sends_too_much_is_dropped_and_his_opponent_is_told(int messages, int bytes)
    {
        var (host, guest) = Duel("forum");

        for (var i = 0; i < messages; i++)
            guest.Say(MessageKind.Reliable, new byte[2 + bytes]);

        Assert.True(guest.IsClosed);
        Assert.EndsWith("PlayerLeft", host.Heard());
    }

    [Fact]
    public void Nonsense_from_others_never_disturbs_a_duel()
    {
        var (host, guest) = Duel("forum");
        var random = new Random(1);
        var vandals = Enumerable.Range(0, 6).Select(_ => Connect(address: Elsewhere)).ToArray();

        for (var i = 0; i < 100_000; i++)
        {
            ref var vandal = ref vandals[random.Next(vandals.Length)];
            var rest = new byte[random.GetItems([0, 0, 2, 3, 9, 400], 1)[0]];
            random.GetItems<byte>([0, 1, 2, 97, 255], rest);
            vandal = (vandal.IsClosed ? Connect(address: Elsewhere) : vandal).Say((MessageKind)random.Next(16), rest);
        }

        host.Tell(Receivers.All, 3);
        Assert.Equal(("1:3", "1:3"), (host.Heard(), guest.Heard()));
    }

    const string Elsewhere = "198.51.100.7";

    FakeLink Connect(string version = "2", string address = "192.0.2.1") => new(switchboard, version, address);

    (FakeLink Host, FakeLink Guest) Duel(string room)
    {
        var players = (Connect().Say(MessageKind.JoinOrCreate, room), Connect().Say(MessageKind.JoinOrCreate, room));
        Assert.Equal(("Joined PlayerEntered", "Joined"), (players.Item1.Heard(), players.Item2.Heard()));
        return players;
    }

    sealed class StoppedClock : TimeProvider
    {
        public override long GetTimestamp() => 0;
    }
}
