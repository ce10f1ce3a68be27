/*
 * Indexes the font folders of Windows, Linux and macOS by file name on the first Open, and answers
 * later calls from that index, so a font installed meanwhile is not found.
 */
using SkiaSharp;

namespace Tarnwickfolk.Platform;

/// <summary>Finds the fonts installed on this machine by their file names.</summary>
static class SystemFonts
{
    static readonly Lazy<Dictionary<string, string>> Installed = new(List);

    public static SKData? Open(string fileName) =>
        Installed.Value.TryGetValue(fileName, out var path) ? SKData.Create(path) : null;

    static Dictionary<string, string> List()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        [
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            "/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local/share/fonts"),
            "/System/Library/Fonts", "/Library/Fonts",
        ];
        // These options skip folders that may not be read, where a plain recursive search would
        // throw.
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };

        // Names match in any case, and TryAdd lets the earlier folder win when two hold the same
        // name.
        var files = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var folder in folders.Where(Directory.Exists))
        {
            foreach (var path in Directory.EnumerateFiles(folder, "*", everywhere))
                files.TryAdd(Path.GetFileName(path), path);
        }

        return files;
    }
}
