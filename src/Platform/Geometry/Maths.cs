namespace Tarnwickfolk.Platform;

/// <summary>Blending, easing, rounding and angles in degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from one value to another; <paramref name="t"/> is held within 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>Eases a progress from 0 to 1 in and out.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>Rounds half to even.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    /// <summary>Brings an index into a list of <paramref name="count"/> entries, wrapping both ways.</summary>
    public static int Wrap(int index, int count) => (index % count + count) % count;

    /// <summary>The same angle within -180 and 180.</summary>
    public static float SignedAngle(float degrees) => MathF.IEEERemainder(degrees, 360);

    /// <summary>A counter-clockwise turn in the plane of the screen.</summary>
    public static Quaternion Turn(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees) / 2);
        return new(0, 0, sin, cos);
    }

    /// <summary>A rotation from pitch (positive looks down), yaw and roll.</summary>
    public static Quaternion Turn(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>How far a rotation turns the up axis in the plane of the screen, within -180 and 180.</summary>
    public static float AngleOf(Quaternion rotation)
    {
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        return float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y));
    }

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    public static Vector2 NoLongerThan(this Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Normalised() * length : vector;

    /// <summary>The vector's direction, or zero for a vector too short to have one.</summary>
    public static Vector2 Normalised(this Vector2 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;
}
