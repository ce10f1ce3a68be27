using System.Reflection;

namespace Tarnwickfolk.Platform;

/// <summary>The running engine's content: its files, and the components that they can name.</summary>
public static class Content
{
    static Assembly[] scanned = [];
    static Task<Dictionary<string, Type>> componentTypes = Task.FromResult(new Dictionary<string, Type>());

    public static ContentFiles Files { get; private set; } = new();

    /// <summary>Loads a sprite, prefab or other value by its name in content.</summary>
    public static T Load<T>(string name) where T : IContentValue<T> => T.Read(DataNode.Parse(name, "").WithText(name));

    internal static Type ComponentType(DataNode name) => componentTypes.GetAwaiter().GetResult().GetValueOrDefault(name.Text)
        ?? throw name.Error($"there is no component {name}");

    internal static void Reset(ContentFiles files, IEnumerable<Assembly> assemblies)
    {
        Files = files;
        var named = assemblies.Append(typeof(Component).Assembly).Distinct().ToArray();
        if (named.SequenceEqual(scanned))
            return;

        // Looking through every type of the game takes a while, which is spent while the window opens.
        scanned = named;
        componentTypes = Task.Factory.StartNew(
            () => named.SelectMany(assembly => assembly.GetExportedTypes())
                .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.IsNested)
                .ToDictionary(type => type.Name),
            TaskCreationOptions.LongRunning);
    }
}
