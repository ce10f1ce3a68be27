namespace Tarnwickfolk.Platform;

/// <summary>A place in the flat world and an angle in radians.</summary>
readonly record struct BodyPose(Vector2 Position, float Angle)
{
    public static BodyPose Of(SceneObject target) => new(target.Position.XY(), AngleOf(target.Up.XY()));

    // The up axis is the one that mirroring leaves alone.
    public static float AngleOf(Vector2 up) => MathF.Atan2(-up.X, up.Y);

    public static BodyPose Lerp(BodyPose from, BodyPose to, float fraction) =>
        new(Vector2.Lerp(from.Position, to.Position, fraction), float.Lerp(from.Angle, to.Angle, fraction));

    public Vector2 ToLocal(Vector2 point) => Vector2.TransformNormal(point - Position, Matrix3x2.CreateRotation(-Angle));
}
