/*
 * Checks which datagrams a ConnectionGuard lets through for an address that already holds a
 * connection. The guard learns the connection's time from an outgoing accept or call and is told
 * by Hold that the address is taken. After that, calls, farewells and not-founds from the address
 * must carry that same time, until Forget releases it. SeatedGuard builds the relay's side of
 * this, while the caller's side, where the guard also swaps the time, has a test of its own.
 */
using System.Buffers.Binary;
using System.Net;

namespace Tarnwickfolk.Relay.Tests;

public class ConnectionGuardTests
{
    const long Time = 0x08DF65B9405DE267;
    static readonly IPEndPoint Seated = new(IPAddress.Loopback, 40001);
    static readonly IPEndPoint Stranger = new(IPAddress.Loopback, 40002);

    // The transport's kinds, and where each carries the connection's time.
    const byte Unreliable = 0, Call = 6, Accept = 7, Farewell = 8, NotFound = 15;

    public static TheoryData<string, byte[], bool> FromTheSeatedAddress => new()
    {
        { "his own call, repeated because the accept was lost", Datagram(Call, 5, Time), true },
        { "a new call", Datagram(Call, 5, Time + 1), false },
        { "a call cut short", Datagram(Call, 5, Time)[..9], false },
        { "a call under another connection number", Datagram(Call | 1 << 5, 5, Time - 10_000_000), false },
        { "his own farewell", Datagram(Farewell, 1, Time), true },
        { "a farewell with a guessed time", Datagram(Farewell, 1, Time - 1), false },
        { "a bare farewell", [Farewell], false },
        { "a not-found with a guessed time", Datagram(NotFound, 2, Time + 1), false },
        { "data, which the connection's secret judges", [Unreliable, 1, 2, 3], true },
    };

    [Theory]
    [MemberData(nameof(FromTheSeatedAddress))]
    public void Only_the_connections_own_datagrams_may_end_it(string what, byte[] datagram, bool isAdmitted)
    {
        foreach (var isAcceptFirst in new[] { true, false })
        {
            var guard = SeatedGuard(isAcceptFirst);

            // Builds a new endpoint equal to Seated, so the guard has to match addresses by value
            // and not by reference.
            Assert.True(isAdmitted == guard.Admits(new(IPAddress.Loopback, Seated.Port), datagram), what);
            Assert.Equal(isAdmitted ? 0 : 1, guard.Dropped);
        }
    }

    [Fact]
    public void Others_call_freely_and_a_player_whose_connection_ended_may_call_again()
    {
        var guard = SeatedGuard();
        var call = Datagram(Call, 5, Time + 1);

        // Stranger differs from Seated in its port alone, so a connection holds an address and
        // port together, not the whole address.
        Assert.True(guard.Admits(Stranger, call));
        guard.Forget(Seated);
        // The same datagram would be refused while Seated is held, as "a new call" in the table
        // above shows; Forget is what lets it in.
        Assert.True(guard.Admits(Seated, call));
        Assert.Equal(0, guard.Dropped);
    }

    [Fact]
    public void A_caller_calls_at_a_time_nobody_can_guess_and_keeps_off_what_does_not_carry_it()
    {
        var guard = new ConnectionGuard();
        var call = Datagram(Call, 5, Time);
        Outbound(guard, Seated, call);
        guard.Hold(Seated);
        // Reads the time back from the test's own array, so the guard must write the new time into
        // that array in place. Were it to put another array in its stead, only Outbound's
        // parameter would change and this would still read Time.
        var sent = BinaryPrimitives.ReadInt64LittleEndian(call.AsSpan(5));

        Assert.NotEqual(Time, sent);
        Assert.False(guard.Admits(Seated, Datagram(Call, 5, sent + 1)));
        // Time is what the transport believes it sent, but the wire carried another value, so a
        // farewell with Time is not the relay's.
        Assert.False(guard.Admits(Seated, Datagram(Farewell, 1, Time)));

        // The relay's farewell carries the time sent; the transport gets its own back.
        var farewell = Datagram(Farewell, 1, sent);
        var (from, length) = (Seated, farewell.Length);
        guard.ProcessInboundPacket(ref from, ref farewell, ref length);
        Assert.Equal((farewell.Length, Time), (length, BinaryPrimitives.ReadInt64LittleEndian(farewell.AsSpan(1))));
    }

    // As the relay sees it: the accept may go out before or after the connection is held.
    static ConnectionGuard SeatedGuard(bool isAcceptFirst = true)
    {
        // The accept tells the guard the connection's time, and Hold marks the address as taken.
        // Either order must give the same guard.
        var guard = new ConnectionGuard();
        if (isAcceptFirst)
            Outbound(guard, Seated, Datagram(Accept, 1, Time));
        guard.Hold(Seated);
        if (!isAcceptFirst)
            Outbound(guard, Seated, Datagram(Accept, 1, Time));
        return guard;
    }

    static void Outbound(ConnectionGuard guard, IPEndPoint to, byte[] datagram)
    {
        var (offset, length) = (0, datagram.Length);
        guard.ProcessOutBoundPacket(ref to, ref datagram, ref offset, ref length);
    }

    static byte[] Datagram(int kind, int timeAt, long time)
    {
        // The kind is in byte 0, the little-endian time starts at timeAt, and 4 bytes follow it. A
        // call with its time at 5 is thus 5 + 8 + 4 = 17 bytes long.
        var datagram = new byte[timeAt + sizeof(long) + 4];
        datagram[0] = (byte)kind;
        BinaryPrimitives.WriteInt64LittleEndian(datagram.AsSpan(timeAt), time);
        return datagram;
    }
}
