namespace Tarnwickfolk.Platform;

/// <summary>The values that services leave for each other. A missing one is 0 or empty; an unreadable one throws.</summary>
public interface ISharedPreferences
{
    int GetInt(string key);

    string GetString(string key);
}
