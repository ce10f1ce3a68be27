/*
 * Reads the layer names once, on first use, and keeps them until Reset; a name's position in its
 * list is its number, so reordering the file changes layer bits and sorting ranks.
 */
namespace Tarnwickfolk.Platform;

/// <summary>The names that content gives to layers and sorting layers.</summary>
sealed class LayerTable(DataNode file)
{
    public const string FileName = "layers.yaml";
    public const string DefaultName = "Default";

    public static LayerTable Current => current ??= new(Content.Files.Yaml(FileName));

    static LayerTable? current;

    public string[] Layers { get; } = Names(file, "layers");
    public string[] SortingLayers { get; } = Names(file, "sortingLayers");

    public static void Reset() => current = null;

    /// <summary>
    /// Takes the first match; an unknown name throws an error that lists the valid ones.
    /// </summary>
    public static int IndexIn(string[] names, DataNode name) => Array.IndexOf(names, name.Text) is >= 0 and var index
        ? index
        : throw name.Expected($"one of {string.Join(", ", names)}");

    static string[] Names(DataNode file, string key) =>
        Binder.Read<string[]>(file[key] ?? throw file.Error($"'{key}' is missing"));
}
