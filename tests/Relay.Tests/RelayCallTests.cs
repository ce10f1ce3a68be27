/*
 * Checks the game's end of a relay connection: after the welcome it takes only messages that carry
 * the connection's secret. The first test runs a real relay on the loopback address, waits through
 * Await for the link, and then hands forged datagrams straight to the call's listener. The second
 * needs no network and asks a RelayTicket directly.
 */
using System.Diagnostics;
using System.Net;

namespace Tarnwickfolk.Relay.Tests;

public class RelayCallTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void A_game_takes_from_its_relay_only_what_carries_the_connections_secret()
    {
        // Port 0 lets the system pick a free port, which relay.Port then tells the caller.
        using var relay = RelayServer.Start(new(IPAddress.Loopback, 0), _ => { })!;
        using var call = new RelayCall(new(IPAddress.Loopback.ToString(), relay.Port), "2", isPolledOften: true);
        var link = Await(call, () => call.Link).Link!;
        // Also takes the message out, so that the inbox is empty when the forgeries are counted.
        Assert.Equal(MessageKind.Counts, (MessageKind)call.Inbox.Dequeue()[0]);

        // What a spoofer with the relay's address could send: bare messages, guessed secrets, a second welcome.
        byte[] left = [(byte)MessageKind.PlayerLeft, 2, 1];
        byte[][] forgeries =
        [
            left,
            [.. BitConverter.GetBytes(Secret.New().Value), .. left],
            [.. BitConverter.GetBytes(Secret.New().Value), (byte)MessageKind.Welcome, .. new byte[Secret.Size]],
            [],
        ];
        // Hands them over with the call's real link, so it is the secret alone that can give them
        // away.
        foreach (var forged in forgeries)
            ((ILinkListener)call).OnMessage(link, forged);
        Assert.Equal((forgeries.Length, 0), (call.Forged, call.Inbox.Count));

        // The join is answered only if the forged second welcome has not replaced the secret in
        // use.
        call.Send(new MessageWriter().Begin(MessageKind.JoinOrCreate).Text("forum").Written);
        Await(call, () => call.Inbox.Any(message => message[0] == (byte)MessageKind.Joined) ? call : null);
    }

    [Fact]
    public void A_welcome_that_does_not_repeat_the_greetings_challenge_is_not_taken()
    {
        var ticket = new RelayTicket();
        byte[] guessed = [.. BitConverter.GetBytes(Secret.New().Value), (byte)MessageKind.Welcome, .. new byte[Secret.Size]];

        Assert.False(ticket.Opens(guessed, out _));
        Assert.False(ticket.IsWelcomed);
        Assert.Throws<InvalidOperationException>(() => ticket.Seal([(byte)MessageKind.Leave]).Length);
    }

    static RelayCall Await(RelayCall call, Func<object?> condition)
    {
        // Polls about once a millisecond until the condition gives something other than null. A
        // call that has ended or outlasted Patience fails the test instead of hanging it.
        for (var waited = Stopwatch.StartNew(); condition() is null; Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < Patience && !call.HasEnded, "The relay did not answer.");
            call.Poll();
        }
        return call;
    }
}
