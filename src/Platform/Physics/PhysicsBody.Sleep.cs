namespace Tarnwickfolk.Platform;

public sealed partial class PhysicsBody
{
    // Looser than the library's own limits, which a heap of jointed limbs may never meet.
    const float CalmSpeed = 0.1f;
    const float CalmDegreesPerSecond = 20;
    const float CalmSecondsToSleep = 0.5f;

    float calmSeconds;

    /// <summary>A body waits for those jointed to it, which would wake it again.</summary>
    internal void SleepIfCalm()
    {
        if (calmSeconds < CalmSecondsToSleep)
            return;

        for (var edge = body.JointList; edge is not null; edge = edge.Next)
        {
            if (((PhysicsBody)edge.Other.Tag).calmSeconds < CalmSecondsToSleep)
                return;
        }

        body.Awake = false;
    }

    void TimeCalm(float seconds)
    {
        var isCalm = canSleep && IsInWorld && Velocity.Length() < CalmSpeed && Math.Abs(AngularVelocity) < CalmDegreesPerSecond;
        calmSeconds = isCalm ? calmSeconds + seconds : 0;
    }
}
