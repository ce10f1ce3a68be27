namespace Tarnwickfolk.Game;

/// <summary>Makes a fighter's second weapon arm repeat what the first did a moment ago.</summary>
sealed class PoseEcho(SceneObject fighter)
{
    const int Capacity = 160;

    // The shoulders and elbows keep their own places; only the hand and the weapon also copy a position.
    const int FirstMovingJoint = 2;

    readonly SceneObject[] echoFrom = ArmOf(fighter.Child(Rig.Weapon));
    readonly SceneObject[] echoTo = ArmOf(fighter.Child(Rig.OffhandWeapon));
    readonly double[] times = new double[Capacity];
    readonly (Quaternion Rotation, Vector3 Position)[,] echoHistory = new (Quaternion, Vector3)[Capacity, 4];
    int echoNewest = -1;
    int echoCount;

    public void Clear() => (echoNewest, echoCount) = (-1, 0);

    public void Play(double now, float lag)
    {
        if (echoCount == 0 || now > times[echoNewest])
            Record(now);

        var (earlier, later) = (echoNewest, echoNewest);
        for (var walked = 1; walked < echoCount && times[earlier] > now - lag; walked++)
            (earlier, later) = (Maths.Wrap(earlier - 1, Capacity), earlier);

        var span = times[later] - times[earlier];
        var blend = span > 0 ? Maths.Clamp01((float)((now - lag - times[earlier]) / span)) : 0;
        for (var joint = 0; joint < echoTo.Length; joint++)
        {
            var (from, to) = (echoHistory[earlier, joint], echoHistory[later, joint]);
            echoTo[joint].LocalRotation = Quaternion.Slerp(from.Rotation, to.Rotation, blend);
            if (joint >= FirstMovingJoint)
                echoTo[joint].LocalPosition = Vector3.Lerp(from.Position, to.Position, blend);
        }
    }

    void Record(double now)
    {
        echoNewest = (echoNewest + 1) % Capacity;
        echoCount = Math.Min(echoCount + 1, Capacity);
        times[echoNewest] = now;
        for (var joint = 0; joint < echoFrom.Length; joint++)
            echoHistory[echoNewest, joint] = (echoFrom[joint].LocalRotation, echoFrom[joint].LocalPosition);
    }

    static SceneObject[] ArmOf(SceneObject weapon) =>
        [weapon.Child("../../.."), weapon.Child("../.."), weapon.Child(".."), weapon];
}
