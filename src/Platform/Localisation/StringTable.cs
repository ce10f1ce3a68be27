/*
 * Merges the YAML files of one language's folder for a table into a single dictionary, whose
 * values stay DataNodes so that later errors can point to their file. Load goes through the
 * content cache under the folder's path.
 */
namespace Tarnwickfolk.Platform;

/// <summary>One language's texts of one table, gathered from the flat files in the table's folder.</summary>
sealed class StringTable
{
    readonly Dictionary<string, DataNode> entries = [];

    StringTable(string folder)
    {
        var files = Content.Files.List(folder, ".yaml").Select(name => Content.Files.Yaml($"{folder}/{name}.yaml"));
        foreach (var (key, text) in files.Where(file => !file.IsNull).SelectMany(file => file.Entries))
        {
            if (!text.IsText)
                throw text.Expected("a text; one that begins with '{' or holds ': ' needs quotes");
            // Keys must be unique across the whole folder, not just within one file; a second one
            // stops the load.
            if (!entries.TryAdd(key.Text, text))
                throw key.Error($"{key} is already given in {entries[key.Text].File}");
        }
    }

    public IReadOnlyDictionary<string, DataNode> Entries => entries;

    public static StringTable Load(Locale locale, string table)
    {
        var folder = $"strings/{locale.Code}/{table}";
        return Content.Files.Cached(folder, () => new StringTable(folder));
    }
}
