namespace Tarnwickfolk.Game;

/// <summary>What the save system must tell the player, kept until a screen that can tell it takes it.</summary>
/// <remarks>Each kind of news of a key is told once a run: a disk that refuses every save is told of once, not at
/// every save. A write that fails is also announced at once wherever the player is, and still told in full later.</remarks>
public static class SaveNotices
{
    static readonly Queue<SaveNotice> waiting = [];
    static readonly List<SaveNotice> unannounced = [];
    static readonly HashSet<(SaveNoticeKind, string)> told = [];

    /// <summary>Raised when a write has failed that nothing has told of yet.</summary>
    public static event Action? WriteFailed;

    public static bool HasAny => waiting.Count > 0;

    /// <summary>Whether a failed write waits to be announced in play.</summary>
    public static bool HasUnannounced => unannounced.Count > 0;

    public static void Add(SaveNotice notice)
    {
        if (!told.Add((notice.Kind, notice.Key)))
            return;

        waiting.Enqueue(notice);
        if (notice.Kind != SaveNoticeKind.NotWritten)
            return;

        unannounced.Add(notice);
        WriteFailed?.Invoke();
    }

    /// <summary>Takes the next notice to tell in full, which then needs announcing no more.</summary>
    public static bool TryTake(out SaveNotice notice)
    {
        if (!waiting.TryDequeue(out notice!))
            return false;

        unannounced.Remove(notice);
        return true;
    }

    /// <summary>Takes the next failed write to announce in play; its notice still waits to be told in full.</summary>
    public static bool TryAnnounce(out SaveNotice notice)
    {
        notice = null!;
        if (unannounced.Count == 0)
            return false;

        notice = unannounced[0];
        unannounced.RemoveAt(0);
        return true;
    }

    public static void ResetStatics()
    {
        waiting.Clear();
        unannounced.Clear();
        told.Clear();
        WriteFailed = null;
    }
}
