namespace Tarnwickfolk.Game;

/// <summary>Keeps the cloud save in a saved-game slot of the games service.</summary>
public sealed class GamesServiceCloudSaveBackend : ICloudSaveBackend
{
    // A game on another's data folder would send a progress that it cannot keep, over the one that the other keeps.
    public bool IsAvailable => DataFolder.IsOwned;

    static string Service => OnlineServices.Games.Name;

    public void Read(string name, Action<bool, byte[]?> done) => Open(
        name, allowCached: false,
        slot => slot.Read((status, data) => done(Succeeded("read", status), data)),
        failed: () => done(false, null));

    public void Write(string name, byte[] bytes, string description, Action<bool> done) => Open(
        name, allowCached: true,
        slot => slot.Commit(bytes, description, status => done(Succeeded("write", status))),
        failed: () => done(false));

    static void Open(string name, bool allowCached, Action<ISavedGame> opened, Action failed)
    {
        try
        {
            OnlineServices.SavedGames.Open(name, allowCached, (status, slot) =>
            {
                if (Succeeded("open", status) && slot is not null)
                    opened(slot);
                else
                    failed();
            });
        }
        catch (Exception error)
        {
            Log.Warning($"[CloudSave] {Service} saved games unavailable: {error.Message}");
            failed();
        }
    }

    static bool Succeeded(string request, SlotStatus status)
    {
        if (status != SlotStatus.Success)
            Log.Warning($"[CloudSave] {Service} {request}: {status}");
        return status == SlotStatus.Success;
    }
}
