/*
 * Checks the relay's rules for rooms, rations, seats and logging by driving a Switchboard without
 * sockets. Connect makes a FakeLink, whose Say and Tell reach the switchboard at once and whose
 * Heard returns what came back and clears it, so the order of calls is the order of events. Duel
 * seats two players in one room and uses up their greetings. Time stands still until a test
 * advances the clock, so limits that refill with time stay spent until then. xUnit gives each test
 * a new clock, log and switchboard.
 */
using System.Globalization;
using System.Text;

namespace Tarnwickfolk.Relay.Tests;

public class SwitchboardTests
{
    readonly ManualClock clock = new();
    readonly List<string> log = [];
    readonly Switchboard switchboard;

    public SwitchboardTests() => switchboard = new(clock, log.Add);

    [Fact]
    public void A_random_search_finds_only_an_open_visible_room_of_its_own_version()
    {
        // Three rooms that a random search must pass over: one that was named, one of another
        // version and one that is closed.
        Connect().Say(MessageKind.JoinOrCreate, "secret");
        Connect("3").Say(MessageKind.CreateRoom);
        Connect().Say(MessageKind.CreateRoom).Say(MessageKind.CloseRoom);
        Assert.Equal("Refused", Connect().Say(MessageKind.JoinRandom).Heard());

        var host = Connect().Say(MessageKind.CreateRoom);
        Assert.Equal("Joined", Connect().Say(MessageKind.JoinRandom).Heard());
        Assert.Equal("Joined PlayerEntered", host.Heard());
        // The room now holds two players and is full, so a third searcher finds nothing.
        Assert.Equal("Refused", Connect().Say(MessageKind.JoinRandom).Heard());
    }

    [Fact]
    public void Two_who_search_at_the_same_moment_meet()
    {
        var (first, second) = (Connect().Say(MessageKind.JoinRandom), Connect().Say(MessageKind.JoinRandom));

        first.Say(MessageKind.CreateRoom);
        // Both searches came back empty before either room existed. The second's request must lead
        // him into the first's waiting room, or each would sit alone in his own.
        second.Say(MessageKind.CreateRoom);

        Assert.Equal("Refused Joined PlayerEntered", first.Heard());
    }

    [Fact]
    public void A_named_room_turns_away_a_third_player_until_it_is_empty()
    {
        var (host, guest) = Duel("forum");
        Assert.Equal("Refused", Connect().Say(MessageKind.JoinOrCreate, "forum").Heard());

        host.Say(MessageKind.CloseRoom);
        // A FakeLink does not report its own end, so the test tells the switchboard that the guest
        // is gone.
        switchboard.OnClosed(guest);
        Assert.Equal("PlayerLeft", host.Heard());
        // There is a free place again, but the host has closed the room and is still in it. Once
        // he leaves, the name can be used afresh.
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

        // A third player of version 2 joins the host, and the stranger of version 3 hears nothing
        // of it.
        Assert.Equal("Joined", Connect().Say(MessageKind.JoinOrCreate, "forum").Heard());
        Assert.Equal(("PlayerEntered", ""), (host.Heard(), stranger.Heard()));
    }

    [Fact]
    public void Messages_reach_their_receivers_and_only_the_master_loads_scenes()
    {
        var (host, guest) = Duel("forum");

        // The guest is player 2 and the host, who came first, is player 1 and master. All includes
        // the sender, so both hear 2:7; the guest's LoadScene must reach nobody.
        guest.Tell(Receivers.All, 7).Tell(Receivers.MasterClient, 8).Say(MessageKind.LoadScene, "Theirs");
        host.Tell(Receivers.Others, 9).Say(MessageKind.LoadScene, "Ours");

        Assert.Equal("2:7 2:8", host.Heard());
        Assert.Equal("2:7 1:9 LoadScene", guest.Heard());
    }

    [Fact]
    public void A_latecomer_hears_the_cached_events_up_to_their_limit()
    {
        // This event is not cached, so the latecomer must not hear 1:1. Of the 40 cached ones that
        // follow he gets 16.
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
        // The host may have heard some of the guest's messages first, so only the end is compared.
        Assert.EndsWith("PlayerLeft", host.Heard());
    }

    [Fact]
    public void Nonsense_from_others_never_disturbs_a_duel()
    {
        // Within the usual limits, on a clock that stands still, the vandals' address would be cut off once its burst was
        // spent, and nearly all the nonsense would never reach the rules that read it.
        var board = new Switchboard(clock, log.Add, RelayLimits.Unbounded);
        var (host, guest) = Duel("forum", board);
        // A fixed seed makes the same nonsense on each run, so a failure can be repeated.
        var random = new Random(1);
        var vandals = Enumerable.Range(0, 6).Select(_ => Connect(address: Elsewhere, board: board)).ToArray();

        for (var i = 0; i < 100_000; i++)
        {
            // A reference into the array, so that a vandal who was cut off is replaced there by
            // his successor.
            ref var vandal = ref vandals[random.Next(vandals.Length)];
            // Short lengths and a handful of byte values make it likelier that some of the
            // nonsense resembles real messages and gets further into the rules; 400 bytes tries an
            // oversized one.
            var rest = new byte[random.GetItems([0, 0, 2, 3, 9, 400], 1)[0]];
            random.GetItems<byte>([0, 1, 2, 97, 255], rest);
            vandal = (vandal.IsClosed ? Connect(address: Elsewhere, board: board) : vandal)
                .Say((MessageKind)random.Next(16), rest);
        }

        host.Tell(Receivers.All, 3);
        // Equality shows both that the duel still works and that nothing else got through to
        // either player.
        Assert.Equal(("1:3", "1:3"), (host.Heard(), guest.Heard()));
    }

    const string Elsewhere = "198.51.100.7";

    /// <summary>
    /// Takes runes and not chars because a character beyond U+FFFF, such as U+E0041, is two
    /// surrogate chars, and neither of them has the category Format.
    /// </summary>
    static bool IsHidden(Rune c) => Rune.GetUnicodeCategory(c) is UnicodeCategory.Format or UnicodeCategory.Control;

    [Fact]
    public void A_datagram_without_its_connections_secret_is_dropped_and_costs_the_victim_nothing()
    {
        var (host, guest) = Duel("forum");
        // Laid out just as Tell does it: kind, receivers, cached flag, word. Only the secret in
        // front is missing.
        byte[] forward = [(byte)MessageKind.Reliable, (byte)Receivers.Others, 0, 9];
        byte[][] forgeries =
        [
            forward,
            [(byte)MessageKind.Leave],
            [.. BitConverter.GetBytes(Secret.New().Value), .. forward],
            [.. BitConverter.GetBytes(Secret.New().Value), (byte)MessageKind.Leave],
            [1, 2, 3],
            [.. new byte[600]],
        ];

        // Were they counted against the victim, a thousand would have him expelled for sending too fast.
        for (var i = 0; i < 1000; i++)
            guest.Deliver(forgeries[i % forgeries.Length]);

        Assert.Equal(("", false), (host.Heard(), guest.IsClosed));
        guest.Tell(Receivers.Others, 3);
        Assert.Equal("2:3", host.Heard());
    }

    [Fact]
    public void An_address_gets_its_share_of_seats_and_whoever_says_nothing_for_a_minute_is_dropped()
    {
        var crowd = Enumerable.Range(0, 16).Select(_ => Connect(address: Elsewhere)).ToList();
        Assert.All(crowd, link => Assert.False(link.IsClosed));
        // The seventeenth from one address is turned away while another address still gets in, and
        // one departure frees one seat.
        Assert.True(Connect(address: Elsewhere).IsClosed);
        Assert.False(Connect().IsClosed);

        switchboard.OnClosed(crowd[0]);
        Assert.False(Connect(address: Elsewhere).IsClosed);

        // Callers let in together, before any of them answered, still get only their address's share.
        var late = Enumerable.Range(0, 20)
            .Select(_ => new FakeLink(switchboard, address: "203.0.113.50", answers: false)).ToList();
        // The answer is what claims a seat: all twenty may be let in, but just sixteen of them
        // stay once they have answered.
        late.ForEach(link => link.Say(MessageKind.StillHere));
        Assert.Equal(16, late.Count(link => !link.IsClosed));

        var (host, guest) = Duel("forum");
        // When the counts are announced, the crowd has been silent for 40 + 30 = 70 s and the two
        // players for 30 s, on either side of the minute.
        clock.Advance(TimeSpan.FromSeconds(40));
        guest.Say(MessageKind.StillHere);
        host.Tell(Receivers.Others, 1);
        clock.Advance(TimeSpan.FromSeconds(30));
        // Advancing the clock calls nothing by itself; this call gives the switchboard the
        // occasion to drop the silent.
        switchboard.AnnounceCounts();

        // The first link is left out because it went through OnClosed earlier.
        Assert.All(crowd.Skip(1), link => Assert.True(link.IsClosed));
        Assert.Equal((false, false), (host.IsClosed, guest.IsClosed));
    }

    [Fact]
    public void Callers_who_never_answer_their_welcome_hold_no_seat_and_make_way_for_those_who_do()
    {
        var board = new Switchboard(clock, log.Add, new RelayLimits { MostClients = 2, MostUnanswered = 3 });
        var forged = Enumerable.Range(0, 10).Select(i => new FakeLink(board, address: $"203.0.113.{i}", answers: false)).ToList();
        // Only three may wait unanswered, so 10 - 3 = 7 are closed.
        Assert.Equal(7, forged.Count(link => link.IsClosed));

        // Both get in although the three waiting places were taken, and by answering at once they
        // fill the two seats. The next caller then finds none.
        var players = Enumerable.Range(0, 2).Select(i => new FakeLink(board, address: $"198.51.100.{i}")).ToList();
        Assert.True(new FakeLink(board).IsClosed);

        clock.Advance(TimeSpan.FromSeconds(6));
        board.AnnounceCounts();
        // After 6 s the callers who never answered are gone, while the players, who did, keep
        // their seats.
        Assert.Equal((true, false), (forged.TrueForAll(link => link.IsClosed), players.Exists(link => link.IsClosed)));
    }

    [Fact]
    public void Addresses_that_come_and_go_cannot_grow_the_relays_table_without_bound()
    {
        var board = new Switchboard(clock, log.Add, new RelayLimits { MostAddressesKept = 10 });
        for (var i = 0; i < 300; i++)
        {
            // Splits i so that the last number stays below 200: 250 gives 10.0.1.50. Each turn
            // uses two new addresses, one that never answers and one that answers and leaves, 600
            // in all against a table of 10.
            var address = $"10.0.{i / 200}.{i % 200}";
            _ = new FakeLink(board, address: address, answers: false);
            board.OnClosed(new FakeLink(board, address: $"10.1.{i / 200}.{i % 200}"));
        }
        Assert.InRange(board.AddressesKept, 1, 10);

        // Those still connected keep their address's share of seats through the forgetting.
        var crowd = Enumerable.Range(0, 16).Select(_ => new FakeLink(board, address: Elsewhere)).ToList();
        // Thirty more addresses push old entries out of the table. Were Elsewhere's entry
        // forgotten too, its seventeenth caller would be let in.
        for (var i = 0; i < 30; i++)
            board.OnClosed(new FakeLink(board, address: $"10.2.0.{i}"));
        Assert.Equal((false, true), (crowd.Exists(link => link.IsClosed), new FakeLink(board, address: Elsewhere).IsClosed));
    }

    [Fact]
    public void Room_requests_are_rationed_by_connection_and_by_address()
    {
        var guesser = Connect();
        var answers = Enumerable.Range(0, 7).Select(i => Ask(guesser, $"guess{i}")).ToList();
        // One connection gets six rooms and is refused the seventh.
        Assert.Equal([.. Enumerable.Repeat("Joined", 6), "Refused"], answers);

        var accomplices = Enumerable.Range(0, 3).Select(_ => Connect()).ToList();
        var more = accomplices.SelectMany(link => Enumerable.Range(0, 6).Select(i => Ask(link, $"more{i}"))).ToList();
        // None of the three asks more than six times, so none meets the connection's own limit. Of
        // their 18 requests 10 succeed, which with the guesser's 6 makes 16 for the address.
        Assert.Equal(10, more.Count(answer => answer == "Joined"));

        clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(("Joined", "Joined"), (Ask(guesser, "later"), Ask(Connect(address: Elsewhere), "forum")));

        static string Ask(FakeLink link, string room)
        {
            var answer = link.Say(MessageKind.JoinOrCreate, room).Heard();
            // Leaves the room so that the next request starts from none, and clears what was
            // heard.
            link.Say(MessageKind.Leave).Heard();
            return answer;
        }
    }

    [Fact]
    public void One_address_that_floods_is_cut_off_while_others_duel_on()
    {
        var (host, guest) = Duel("forum");
        var flooders = Enumerable.Range(0, 16).Select(_ => Connect(address: Elsewhere).Say(MessageKind.CreateRoom)).ToList();

        // Each flooder sends 100 messages, but together that is 1600 from one address with no time
        // passing.
        for (var i = 0; i < 100; i++)
            flooders.ForEach(flooder => flooder.Tell(Receivers.Others, 1));
        host.Tell(Receivers.Others, 2);

        Assert.Contains(flooders, flooder => flooder.IsClosed);
        Assert.Equal(("1:2", false), (guest.Heard(), host.IsClosed));
    }

    [Theory]
    [InlineData("2\u202E")]
    [InlineData("\u2066forum")]
    [InlineData("for\u200Bum")]
    [InlineData("forum\u0007")]
    [InlineData("\uFEFFforum")]
    [InlineData("forum\U000E0041")]
    public void A_text_with_control_or_format_characters_is_refused_wherever_the_relay_takes_one(string text)
    {
        // The version is read from the greeting, so the caller is turned away before he is
        // connected.
        Assert.True(Connect(version: text).IsClosed);

        var player = Connect().Say(MessageKind.JoinOrCreate, text);

        // A bad room name ends the connection; it is not merely answered with Refused.
        Assert.True(player.IsClosed);
        // The log must not repeat the characters either, and as line breaks are control characters
        // too, a text cannot forge a log line.
        Assert.DoesNotContain(log, line => line.EnumerateRunes().Any(IsHidden));
    }

    [Fact]
    public void Churn_is_summed_up_in_the_log_instead_of_filling_it()
    {
        // 500 arrivals and 500 departures make 1000 events. At most 100 are logged singly, and the
        // summary names the other 900, 450 of each kind.
        for (var i = 0; i < 500; i++)
            switchboard.OnClosed(Connect(address: $"198.51.100.{i % 200}"));
        var during = log.Count;
        clock.Advance(TimeSpan.FromSeconds(10));
        switchboard.AnnounceCounts();

        Assert.InRange(during, 1, 100);
        Assert.Equal("Not logged one by one: 900 more in the last 10 s: connected (450); disconnected (450)", log[^1]);
    }

    FakeLink Connect(string version = "2", string address = "192.0.2.1", Switchboard? board = null) =>
        new(board ?? switchboard, version, address);

    (FakeLink Host, FakeLink Guest) Duel(string room, Switchboard? board = null)
    {
        // The host joins first, which makes him player 1 and master. Checking what both heard also
        // empties it, so a test's next Heard starts with its own events.
        var players = (Connect(board: board).Say(MessageKind.JoinOrCreate, room),
            Connect(board: board).Say(MessageKind.JoinOrCreate, room));
        Assert.Equal(("Joined PlayerEntered", "Joined"), (players.Item1.Heard(), players.Item2.Heard()));
        return players;
    }
}
