namespace Tarnwickfolk.Platform;

/// <summary>Every running sequence, in the order in which they were started.</summary>
static class Sequences
{
    static readonly List<Sequence> Running = [];

    public static void Reset() => Running.Clear();

    public static Sequence Start(Component owner, IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        if (!owner.Object.IsShownInScene || owner.IsDestroyed)
        {
            sequence.Stop();
            return sequence;
        }

        owner.NoteSequence();
        Running.Add(sequence);
        sequence.Begin();
        return sequence;
    }

    public static void StopAllOf(Component owner)
    {
        foreach (var sequence in Running)
        {
            if (sequence.Owner == owner)
                sequence.Stop();
        }
    }

    /// <summary>Resumes those that are due; one that is started meanwhile waits for the next time.</summary>
    public static void Resume(WaitKind now)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].ResumeIfDue(now);
        Running.RemoveAll(static sequence => !sequence.IsRunning);
    }
}
