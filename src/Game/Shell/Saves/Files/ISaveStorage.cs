namespace Tarnwickfolk.Game;

/// <summary>Keeps a text, and the one before it, under each key. No operation throws.</summary>
public interface ISaveStorage
{
    bool Exists(string key);

    /// <summary>Null when there is no text or it cannot be read.</summary>
    string? Read(string key);

    string? ReadBackup(string key);

    void Write(string key, string json);

    void Delete(string key);

    /// <summary>Keeps a copy of a damaged text where no later write reaches it.</summary>
    void Quarantine(string key);
}
