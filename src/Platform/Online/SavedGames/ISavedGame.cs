/*
 * Reads and writes one slot's bytes, answering each request through a callback.
 */
namespace Tarnwickfolk.Platform;

/// <summary>An open slot.</summary>
public interface ISavedGame
{
    void Read(Action<SlotStatus, byte[]?> done);

    void Commit(byte[] data, string description, Action<SlotStatus> done);
}
