namespace Tarnwickfolk.Platform;

/// <summary>Reads the shared values from the game's own preferences.</summary>
sealed class LocalSharedPreferences : ISharedPreferences
{
    public int GetInt(string key) => !Preferences.Has(key) ? 0
        : Preferences.GetInt(key, int.MinValue) is var value and not int.MinValue ? value
        : throw new InvalidDataException("it is not a whole number");

    public string GetString(string key) => Preferences.GetString(key);
}
