namespace Tarnwickfolk.Game;

/// <summary>While it is shown, keeps the far hand on the haft: clips turn joints, and hands drift apart between two poses.</summary>
public sealed class SecondGrip : Component
{
    const float FarthestFromGrip = 0.6f;
    const float ButtBelowGrip = 0.4f;

    public required SceneObject hand;

    protected override void OnAfterFrame()
    {
        var forearm = hand.Parent!;
        var arm = forearm.Parent!;
        var alongHaft = Math.Clamp(Vector3.Dot(hand.Position - Position, Object.Up) / Math.Abs(Object.Scale.Y), -ButtBelowGrip, FarthestFromGrip);
        var reach = (arm.Parent!.ToLocal(Position + Object.Up * alongHaft * Math.Abs(Object.Scale.Y)) - arm.LocalPosition).XY();

        // Both bones are of one length, so each leaves the straight line by the same angle.
        var bend = float.RadiansToDegrees(MathF.Acos(Math.Min(1, reach.Length() / (2 * hand.LocalPosition.Length()))));
        bend = MathF.CopySign(bend, forearm.LocalAngle);
        arm.LocalAngle = float.RadiansToDegrees(MathF.Atan2(reach.X, -reach.Y)) - bend;
        forearm.LocalAngle = 2 * bend;
    }
}
