namespace Tarnwickfolk.Platform;

public sealed partial class NetworkView
{
    // The share of its distance from the owner's pose that a copy makes up each second.
    const float CatchUpRate = 10;
    const float FarthestCatchUp = 3;
    const float FarthestPosition = 100;
    const float FastestSpeed = 100;
    const float FastestSpin = 3600;

    PhysicsBody? body;
    double nextSend;

    /// <summary>
    /// The copy goes on under its own physics and is steered by its velocity alone, so it moves smoothly between
    /// poses and through lost ones.
    /// </summary>
    internal bool ReceivePose(Player sender, ReadOnlySpan<byte> message)
    {
        var reader = new MessageReader(message);
        var position = new Vector2(reader.Float(FarthestPosition), reader.Float(FarthestPosition));
        var velocity = new Vector2(reader.Float(FastestSpeed), reader.Float(FastestSpeed));
        var (angle, spin) = (reader.Float(360), reader.Float(FastestSpin));

        // A pose can overtake the request that makes its sender the owner.
        if (!reader.IsWhole || Owner is null)
            return reader.IsWhole;
        if (sender != Owner || IsMine)
            return false;
        if (body is not { simulated: true })
            return true;

        if (Vector2.Distance(position, Position.XY()) > FarthestCatchUp)
            Position = position.WithZ(Position.Z);
        body.Velocity = velocity + (position - Position.XY()) * CatchUpRate;
        body.AngularVelocity = spin + Maths.SignedAngle(angle - Object.Angle) * CatchUpRate;
        return true;
    }

    protected override void OnAfterFrame()
    {
        if (!IsMine || body is not { simulated: true } || Clock.RealTime < nextSend)
            return;

        nextSend = Math.Max(nextSend + 1.0 / Network.SendRate, Clock.RealTime);
        Network.SendToRoom(Network.Begin(Topic.Pose, (byte)id, Receivers.Others)
            .Float(Position.X).Float(Position.Y).Float(body.Velocity.X).Float(body.Velocity.Y)
            .Float(Object.Angle).Float(body.AngularVelocity));
    }
}
