namespace Tarnwickfolk.Platform;

/// <summary>What a timed sequence yields to say when it goes on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    /// <summary>Until the next frame, after its per-frame calls.</summary>
    public static Wait Frame => default;

    /// <summary>Until after the next physics step.</summary>
    public static Wait Step => new(WaitKind.Step);

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>For some game time, which the time scale slows or stops.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Runs other steps as a part of this sequence, and goes on when they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Until a condition holds, asked at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);
}
