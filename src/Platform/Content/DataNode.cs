namespace Tarnwickfolk.Platform;

/// <summary>A text, list, map or null in a YAML file, which knows where it was written.</summary>
public sealed partial class DataNode
{
    readonly object? value;

    DataNode(string file, int line, object? value) => (File, Line, this.value) = (file, line, value);

    public string File { get; }
    public int Line { get; }

    public bool IsNull => value is null;
    public bool IsText => value is string;
    public bool IsList => value is DataNode[];
    public bool IsMap => value is DataEntry[];

    public string Text => value as string ?? throw Expected("a single value");
    public IReadOnlyList<DataNode> Items => value as DataNode[] ?? throw Expected("a list");
    public IReadOnlyList<DataEntry> Entries => value as DataEntry[] ?? throw Expected("a map of keys and values");

    /// <summary>The value under a key of a map, or null when the key is not there.</summary>
    public DataNode? this[string key] => Entries.FirstOrDefault(entry => entry.Name == key).Value;

    public ContentException Error(string problem) => new(File, Line, problem);

    public ContentException Expected(string what) => Error($"expected {what}, found {this}");

    public override string ToString() => value switch
    {
        string text => $"'{text}'",
        DataNode[] items => $"a list of {items.Length}",
        null => "nothing",
        _ => "a map",
    };

    /// <summary>A text that mistakes are reported for at this node's place.</summary>
    public DataNode WithText(string text) => new(File, Line, text);

    public DataNode WithItems(IEnumerable<DataNode> items) => new(File, Line, items.ToArray());

    public DataNode WithEntries(IEnumerable<DataEntry> entries) => new(File, Line, entries.ToArray());

    /// <summary>This map less some keys.</summary>
    public DataNode Without(params IEnumerable<string> keys) => WithEntries(Entries.Where(entry => !keys.Contains(entry.Name)));

    /// <summary>This node with another laid over it: maps merge key by key, anything else is replaced.</summary>
    public DataNode Merge(DataNode over) => IsMap && over.IsMap
        ? over.WithEntries(Entries
            .Select(entry => over[entry.Name] is { } other ? entry with { Value = entry.Value.Merge(other) } : entry)
            .Concat(over.Entries.Where(entry => this[entry.Name] is null)))
        : over;
}
