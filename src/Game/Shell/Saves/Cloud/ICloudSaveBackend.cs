namespace Tarnwickfolk.Game;

/// <summary>Where the cloud save is kept. It answers later, on the main thread, beginning with whether it succeeded.</summary>
public interface ICloudSaveBackend
{
    bool IsAvailable { get; }

    void Read(string name, Action<bool, byte[]?> done);

    void Write(string name, byte[] bytes, string description, Action<bool> done);
}
