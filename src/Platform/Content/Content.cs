using System.Reflection;

namespace Tarnwickfolk.Platform;

/// <summary>The running engine's content: its files, and the components that they can name.</summary>
public static class Content
{
    static Dictionary<string, Type> componentTypes = [];

    public static ContentFiles Files { get; private set; } = new();

    /// <summary>Loads a sprite, prefab or other value by its name in content.</summary>
    public static T Load<T>(string name) where T : IContentValue<T> => T.Read(DataNode.Parse(name, "").WithText(name));

    internal static Type ComponentType(DataNode name) => componentTypes.GetValueOrDefault(name.Text)
        ?? throw name.Error($"there is no component {name}");

    internal static void Reset(ContentFiles files, IEnumerable<Assembly> assemblies)
    {
        Files = files;
        componentTypes = assemblies.Append(typeof(Component).Assembly).Distinct()
            .SelectMany(assembly => assembly.GetExportedTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.IsNested)
            .ToDictionary(type => type.Name);
    }
}
