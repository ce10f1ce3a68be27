namespace Tarnwickfolk.Game;

/// <summary>While it is shown, keeps the far hand on the haft: clips turn joints, so hands drift apart between poses.</summary>
public sealed class SecondGrip : Component
{
    const float WidestGrip = 0.5f;

    public required SceneObject hand;

    protected override void OnAfterFrame()
    {
        var forearm = hand.Parent!;
        var arm = forearm.Parent!;
        var armLength = 2 * hand.LocalPosition.Length();
        var grip = FromShoulder(Position);
        var haft = (FromShoulder(Position + Object.Up) - grip).Normalised();

        // The hand slides no farther along the haft than its arm can reach.
        var nearest = -Vector2.Dot(grip, haft);
        var leeway = MathF.Sqrt(Math.Max(0, armLength * armLength - (grip + haft * nearest).LengthSquared()));
        var along = Math.Clamp(Vector2.Dot(FromShoulder(hand.Position) - grip, haft), nearest - leeway, nearest + leeway);
        var reach = grip + haft * Math.Clamp(along, -WidestGrip, WidestGrip);

        // What the arm lacks, the shoulder makes up; the clips put it back every frame.
        arm.LocalPosition += (reach.Normalised() * Math.Max(0, reach.Length() - armLength)).WithZ();

        // Both bones are of one length, so each leaves the straight line by the same angle.
        var bend = MathF.CopySign(MathF.Acos(Math.Min(1, reach.Length() / armLength)), forearm.LocalAngle);
        arm.LocalAngle = float.RadiansToDegrees(MathF.Atan2(reach.X, -reach.Y) - bend);
        forearm.LocalAngle = float.RadiansToDegrees(2 * bend);

        Vector2 FromShoulder(Vector3 point) => (arm.Parent!.ToLocal(point) - arm.LocalPosition).XY();
    }
}
