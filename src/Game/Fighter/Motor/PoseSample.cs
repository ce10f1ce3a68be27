namespace Tarnwickfolk.Game;

/// <summary>The first weapon arm at one moment: the turn of each joint, and where the hand and the weapon were.</summary>
readonly record struct PoseSample(
    double time, Quaternion r0, Quaternion r1, Quaternion r2, Quaternion r3, Vector3 p2, Vector3 p3)
{
    /// <summary>From the shoulder to the weapon.</summary>
    public Quaternion Rotation(int joint) => joint switch { 0 => r0, 1 => r1, 2 => r2, _ => r3 };

    /// <summary>Of the hand (2) or the weapon (3), which alone move along the arm.</summary>
    public Vector3 Position(int joint) => joint == 2 ? p2 : p3;
}
