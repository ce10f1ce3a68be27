namespace Tarnwickfolk.Game;

/// <summary>Keeps a text, and the one before it, under each key. No operation throws.</summary>
public interface ISaveStorage
{
    /// <summary>False for a game that only reads what another game keeps; it writes nothing at all then.</summary>
    bool KeepsWrites { get; }

    /// <summary>Whether something is in the key's place, whether or not it can be read.</summary>
    bool Exists(string key);

    /// <summary>Null when there is no text or it cannot be read.</summary>
    string? Read(string key);

    string? ReadBackup(string key);

    /// <summary>False when the text could not be kept.</summary>
    bool Write(string key, string json);

    void Delete(string key);

    /// <summary>Moves a damaged text where no later write reaches it, and answers where; null if it could not.</summary>
    string? Quarantine(string key);

    /// <summary>After a quarantine, puts the backup back in the key's place, for a backup that was found sound.</summary>
    void RestoreBackup(string key);

    /// <summary>Where the key's text is kept, as the player would look for it.</summary>
    string WhereIs(string key);
}
