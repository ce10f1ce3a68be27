/*
 * Carries poses both ways between an object and its solver body. FollowObject turns a change the
 * game made into a teleport, and PlaceObject then writes the blended solver pose back. Both rely
 * on `placed`, so following has to come before placing, or the game's move is overwritten.
 */
namespace Tarnwickfolk.Platform;

public sealed partial class PhysicsBody
{
    // Less than this is rounding, as when an object changes parent.
    const float SmallestMove = 1e-4f;

    BodyPose previous;

    // The object's pose as this body left it: any difference is the game's doing.
    BodyPose placed;

    BodyPose Current => new(body.Position.ToVector(), body.Rotation);

    bool IsMovingObject => simulated && IsInWorld;

    internal void FollowObject()
    {
        if (!IsMovingObject)
            return;

        var pose = BodyPose.Of(Object);
        var moved = Vector2.Distance(pose.Position, placed.Position) > SmallestMove;
        // The remainder measures the shorter way round: 359 degrees against 1 counts as 2, not
        // 358.
        var turned = Math.Abs(MathF.IEEERemainder(pose.Angle - placed.Angle, MathF.Tau)) > SmallestMove;
        // The part that the game left alone keeps the solver's value, as the object may show an
        // interpolated one.
        if (moved || turned)
            Teleport(new BodyPose(moved ? pose.Position : Current.Position, turned ? pose.Angle : Current.Angle));
        placed = pose;
    }

    internal void PlaceObject(float fraction)
    {
        if (!IsMovingObject)
            return;

        var pose = BodyPose.Lerp(previous, Current, fraction);
        Object.Position = pose.Position.WithZ(Object.Position.Z);
        Object.Angle = float.RadiansToDegrees(pose.Angle);
        placed = BodyPose.Of(Object);
    }

    void Teleport(BodyPose pose)
    {
        body.SetTransform(pose.Position.ToSolver(), pose.Angle);
        body.Awake = true;
        // With both ends of the blend equal, the object jumps there instead of gliding.
        previous = pose;
        calmSeconds = 0;
    }
}
