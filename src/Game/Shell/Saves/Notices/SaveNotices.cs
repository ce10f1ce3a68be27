namespace Tarnwickfolk.Game;

/// <summary>What the save system must tell the player, kept until a screen that can tell it takes it.</summary>
/// <remarks>Each kind of news of a key is told once a run: a disk that refuses every save is told of once, not at
/// every save.</remarks>
public static class SaveNotices
{
    static readonly Queue<SaveNotice> waiting = [];
    static readonly HashSet<(SaveNoticeKind, string)> told = [];

    public static bool HasAny => waiting.Count > 0;

    public static void Add(SaveNotice notice)
    {
        if (told.Add((notice.Kind, notice.Key)))
            waiting.Enqueue(notice);
    }

    public static bool TryTake(out SaveNotice notice) => waiting.TryDequeue(out notice!);

    public static void ResetStatics()
    {
        waiting.Clear();
        told.Clear();
    }
}
