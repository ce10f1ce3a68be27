namespace Tarnwickfolk.Platform;

/// <summary>Game time, which the time scale slows or stops, and real time, which it does not.</summary>
public static class Clock
{
    /// <summary>The game time of one physics step.</summary>
    public const float StepLength = 0.02f;

    // After a stall the game goes on from where it was, rather than leap ahead.
    const float LongestFrame = 0.1f;

    static Func<DateTime> calendar = () => DateTime.UnixEpoch;
    static float frameDelta;
    static double unstepped;

    /// <summary>The speed of game time, from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time of this frame; within a physics step, of the step.</summary>
    public static float Delta => IsInStep ? StepLength : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Seconds of game time since start-up.</summary>
    public static double Time { get; private set; }

    /// <summary>Seconds since start-up.</summary>
    public static double RealTime { get; private set; }

    public static int Frame { get; private set; }

    public static DateTime UtcNow => calendar();

    /// <summary>How many screens keep game time still, whatever scale the game sets behind them.</summary>
    internal static int Holds { get; set; }

    internal static bool IsInStep { get; private set; }

    /// <summary>How far game time has gone from the last physics step towards the next, from 0 to 1.</summary>
    internal static float StepFraction => Maths.Clamp01((float)(unstepped / StepLength));

    /// <summary>Sets the scale to 0, and also drops the steps and game time that this frame still had to run.</summary>
    public static void StopAtOnce() => (Scale, frameDelta, unstepped) = (0, 0, unstepped % StepLength);

    internal static void Reset(Func<DateTime> utcNow)
    {
        calendar = utcNow;
        (Scale, Frame, Holds, IsInStep) = (1, 0, 0, false);
        (frameDelta, RealDelta, Time, RealTime, unstepped) = (0, 0, 0, 0, 0);
    }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealTime += realSeconds;
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        frameDelta = Holds > 0 ? 0 : RealDelta * Scale;
        Time += frameDelta;
        unstepped += frameDelta;
    }

    internal static void PassRealTime(float realSeconds) => RealTime += realSeconds;

    /// <summary>Begins the next physics step, if the frame's game time holds another.</summary>
    internal static bool TakeStep()
    {
        IsInStep = unstepped >= StepLength;
        if (IsInStep)
            unstepped -= StepLength;
        return IsInStep;
    }
}
