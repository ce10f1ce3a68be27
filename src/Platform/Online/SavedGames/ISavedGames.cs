namespace Tarnwickfolk.Platform;

/// <summary>The games service's named slots, which follow the player from device to device.</summary>
public interface ISavedGames
{
    /// <summary>Opens a slot, empty if it is new. Of copies that disagree, the one saved last is the slot.</summary>
    void Open(string name, bool allowCached, Action<SlotStatus, ISavedGame?> done);
}
