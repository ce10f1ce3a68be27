namespace Tarnwickfolk.Platform;

/// <summary>Steps that a component runs over several frames.</summary>
public sealed class Sequence
{
    // Frame times are floats, so twelve sixtieths must still count as a fifth of a second.
    const double Tolerance = 1e-6;

    readonly Stack<IEnumerator<Wait>> steps = new(1);
    Wait wait;
    double dueAt;
    int waitFrame;

    internal Sequence(Component owner, IEnumerator<Wait> first)
    {
        Owner = owner;
        steps.Push(first);
    }

    public bool IsRunning => steps.Count > 0;

    internal Component Owner { get; }

    public void Stop() => steps.Clear();

    /// <summary>Goes on when what it waits for has come; <paramref name="now"/> is a step, a frame or a frame's end.</summary>
    internal void ResumeIfDue(WaitKind now)
    {
        try
        {
            if (IsRunning && IsDue(now))
                Advance();
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception($"A sequence of {Owner.GetType().Name} on {Owner.Object.Path}", error);
        }
    }

    internal void Begin()
    {
        wait = Wait.Step;
        ResumeIfDue(WaitKind.Step);
    }

    bool IsDue(WaitKind now) => wait.Kind switch
    {
        WaitKind.Step or WaitKind.EndOfFrame => now == wait.Kind,
        _ when now != WaitKind.Frame || Clock.Frame == waitFrame => false,
        WaitKind.GameTime => Clock.Time + Tolerance >= dueAt,
        WaitKind.RealTime => Clock.RealTime + Tolerance >= dueAt,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    void Advance()
    {
        while (steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                steps.TryPop(out _);
                continue;
            }

            wait = current.Current;
            if (wait.Subject is IEnumerator<Wait> inner && IsRunning)
                steps.Push(inner);
            else if (wait.Subject is not Func<bool> condition || !condition())
                break;
        }

        waitFrame = Clock.Frame;
        dueAt = wait.Duration + (wait.Kind == WaitKind.RealTime ? Clock.RealTime : Clock.Time);
    }
}
