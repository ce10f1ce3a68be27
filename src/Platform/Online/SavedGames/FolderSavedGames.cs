namespace Tarnwickfolk.Platform;

/// <summary>Keeps the slots as files in the cloud folder, so that syncing the folder carries them between machines.</summary>
sealed class FolderSavedGames : ISavedGames
{
    readonly Dictionary<string, SlotFile> slots = [];

    string Folder => field ??= DataFolder.PathOf(AppSettings.Section<CloudSettings>("cloud").folder);

    public void Open(string name, bool allowCached, Action<SlotStatus, ISavedGame?> done)
    {
        if (!slots.TryGetValue(name, out var slot))
            slots[name] = slot = new(Folder, name);
        MainThread.Post(() => done(SlotFile.Attempt(slot.Reach), slot));
    }
}
