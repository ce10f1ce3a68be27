namespace Tarnwickfolk.Relay.Tests;

/// <summary>A clock that stands still until a test moves it on.</summary>
sealed class ManualClock : TimeProvider
{
    long now;

    public override long GetTimestamp() => now;

    public void Advance(TimeSpan time) => now += (long)(time.TotalSeconds * TimestampFrequency);
}
