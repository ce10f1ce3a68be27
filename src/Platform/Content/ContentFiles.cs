using System.Collections.Concurrent;

namespace Tarnwickfolk.Platform;

/// <summary>The content folder, with others laid over it, and all that was loaded from them; engines can share one.</summary>
/// <param name="roots">Folders to look in; a file in an earlier one hides the same file in a later one.</param>
public sealed class ContentFiles(params string[] roots)
{
    const string YamlExtension = ".yaml";

    readonly ConcurrentDictionary<(Type, string), Lazy<object>> cache = new();

    /// <summary>The nearest folder named "content" at or above the program's own.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(content, LayerTable.FileName)))
                return content;
        }
        throw new DirectoryNotFoundException("The game's content folder was not found beside the program.");
    }

    /// <summary>The full path of a content file, or null when there is none.</summary>
    public string? Find(string path) => roots.Select(root => Path.Combine(root, path)).FirstOrDefault(File.Exists);

    /// <summary>The names of a folder's files, at any depth: their paths inside it without the extension, sorted.</summary>
    public IReadOnlyList<string> List(string folder, string extension) =>
    [
        .. roots.Select(root => Path.Combine(root, folder))
            .Where(Directory.Exists)
            .SelectMany(top => Directory.EnumerateFiles(top, "*" + extension, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(top, file)[..^extension.Length].Replace('\\', '/')))
            .Distinct()
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>A parsed file. When it is missing, the mistake is put down to the node that named it.</summary>
    public DataNode Yaml(string path, DataNode? namedBy = null) => Cached(path, () => Find(path) is { } file
        ? DataNode.Parse(path, File.ReadAllText(file))
        : throw namedBy?.Error($"there is no file {path}") ?? new ContentException(path, 1, "the file is missing"));

    /// <summary>Parses every file of the content on other threads, so that it is ready when it is first read.</summary>
    /// <remarks>A file that cannot be read or parsed is left for its reader, which reports the mistake.</remarks>
    public Task ParseAhead() => Task.Run(() => Parallel.ForEach(List("", YamlExtension), name =>
    {
        try
        {
            Yaml(name + YamlExtension);
        }
        catch (Exception error) when (error is ContentException or IOException or UnauthorizedAccessException)
        {
        }
    }));

    /// <summary>What was loaded under this type and name, loading it the first time.</summary>
    /// <remarks>A thread that asks for what another is loading waits for it rather than loading it again. What failed to
    /// load is tried afresh the next time.</remarks>
    public T Cached<T>(string name, Func<T> load) where T : class
    {
        var key = (typeof(T), name);
        var entry = cache.GetOrAdd(key, static (_, load) => new Lazy<object>(load), load);
        try
        {
            return (T)entry.Value;
        }
        catch
        {
            cache.TryRemove(KeyValuePair.Create(key, entry));
            throw;
        }
    }
}
