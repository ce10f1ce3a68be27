namespace Tarnwickfolk.Game.Tests;

public sealed class OnlineQuietTests
{
    static readonly TimeSpan Delivery = TimeSpan.FromMilliseconds(500);

    [Fact]
    public void A_game_that_waits_keeps_its_seat_even_in_the_background_while_a_silent_client_loses_his()
    {
        var relayClock = new SteppedClock();
        using var match = new OnlineMatch(relayClock: relayClock);

        var engine = match.Game.Engine;

        // The relay's minute passes while the game runs no frames; both answered their welcomes at its first moment.
        Thread.Sleep(Delivery);
        relayClock.Advance(TimeSpan.FromSeconds(40));
        engine.SetBackground(true);
        engine.PassTimeAway(30);
        Thread.Sleep(Delivery);
        relayClock.Advance(TimeSpan.FromSeconds(30));
        Thread.Sleep(Delivery);
        engine.SetBackground(false);

        match.Game.WaitUntil(() => match.Opponent.HasEnded, seconds: 5).Wait(0.5f);
        Assert.True(Network.IsConnectedAndReady);
    }

    /// <summary>A relay's clock that moves only when the test says, from any thread.</summary>
    sealed class SteppedClock : TimeProvider
    {
        long now;

        public override long GetTimestamp() => Interlocked.Read(ref now);

        public void Advance(TimeSpan time) => Interlocked.Add(ref now, (long)(time.TotalSeconds * TimestampFrequency));
    }
}
