namespace Tarnwickfolk.Platform;

/// <summary>The folder where the player's saves, preferences and log are kept.</summary>
public static class DataFolder
{
    static string root = "";

    /// <summary>False when another game holds the folder: this one then reads what is there and writes nothing.</summary>
    public static bool IsOwned { get; private set; } = true;

    /// <summary>Where this system keeps a program's data for the user.</summary>
    public static string DefaultFor(string product)
    {
        // Linux gives XDG_DATA_HOME or ~/.local/share, macOS ~/Library/Application Support, Windows AppData\Local.
        var shared = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(shared, product);
    }

    /// <summary>The full path of a file or folder in it; a path that is already full stays as it is.</summary>
    public static string PathOf(string name) => Path.Combine(root, name);

    internal static void Reset(string folder, bool owned) => (root, IsOwned) = (Path.GetFullPath(folder), owned);
}
