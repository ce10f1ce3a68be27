/*
 * Keeps a ring of timed poses of the first arm and sets the second arm to the pose of lag seconds
 * ago. Each Play records the current pose if time has moved on, walks back to the two samples
 * around the wanted moment, and blends them. Until the history reaches back that far, the oldest
 * sample is used.
 */
namespace Tarnwickfolk.Game;

/// <summary>Makes a fighter's second weapon arm repeat what the first did a moment ago.</summary>
sealed class PoseEcho(SceneObject fighter)
{
    const int Capacity = 160;

    // The shoulders and elbows keep their own places; only the hand and the weapon also copy a position.
    const int FirstMovingJoint = 2;

    readonly SceneObject[] echoFrom = ArmOf(fighter.Child(Rig.Weapon));
    readonly SceneObject[] echoTo = ArmOf(fighter.Child(Rig.OffhandWeapon));
    readonly PoseSample[] echoHistory = new PoseSample[Capacity];
    int echoNewest = -1;
    int echoCount;

    /// <summary>
    /// The old samples stay in the array, but a count of 0 keeps Play from reading them.
    /// </summary>
    public void Clear() => (echoNewest, echoCount) = (-1, 0);

    public void Play(double now, float lag)
    {
        // The count is tested first because echoNewest is -1 while the ring is empty. A repeated
        // call at the same time adds no second sample.
        if (echoCount == 0 || now > echoHistory[echoNewest].time)
            Record(now);

        var (earlier, later) = (echoNewest, echoNewest);
        // Stops at the first sample no later than now - lag, or at the oldest one held, so it
        // never reaches an unwritten slot.
        for (var walked = 1; walked < echoCount && echoHistory[earlier].time > now - lag; walked++)
            (earlier, later) = (Maths.Wrap(earlier - 1, Capacity), earlier);

        var (from, to) = (echoHistory[earlier], echoHistory[later]);
        var span = to.time - from.time;
        // Samples at 1.00 and 1.02 with a wanted moment of 1.015 give 0.75. The span is 0 when
        // both ends are the same sample, which would otherwise divide by zero.
        var blend = span > 0 ? Maths.Clamp01((float)((now - lag - from.time) / span)) : 0;
        for (var joint = 0; joint < echoTo.Length; joint++)
        {
            echoTo[joint].LocalRotation = Quaternion.Slerp(from.Rotation(joint), to.Rotation(joint), blend);
            if (joint >= FirstMovingJoint)
                echoTo[joint].LocalPosition = Vector3.Lerp(from.Position(joint), to.Position(joint), blend);
        }
    }

    void Record(double now)
    {
        echoNewest = (echoNewest + 1) % Capacity;
        echoCount = Math.Min(echoCount + 1, Capacity);
        echoHistory[echoNewest] = new PoseSample(
            now,
            echoFrom[0].LocalRotation,
            echoFrom[1].LocalRotation,
            echoFrom[2].LocalRotation,
            echoFrom[3].LocalRotation,
            echoFrom[2].LocalPosition,
            echoFrom[3].LocalPosition);
    }

    /// <summary>
    /// Shoulder first and weapon last, the order that PoseSample's joint numbers and
    /// FirstMovingJoint rely on.
    /// </summary>
    static SceneObject[] ArmOf(SceneObject weapon) =>
        [weapon.Child("../../.."), weapon.Child("../.."), weapon.Child(".."), weapon];
}
