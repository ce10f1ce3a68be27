/*
 * Unrolls list entries marked with repeat or each, and fills in $ variables. ApplyChildren sends
 * its items through Copies, which gives Substitute the copy number; Read gives it a prefab's
 * arguments.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnwickfolk.Platform;

sealed partial class ObjectTemplate
{
    const string CopyNumber = "i";

    /// <summary>
    /// Brackets end a name early: with i = 2, "Post$(i)b" becomes "Post2b", while "$ib" looks for
    /// ib.
    /// </summary>
    [GeneratedRegex(@"\$(\w+)|\$\((\w+)\)")]
    static partial Regex Variable { get; }

    /// <summary>The objects that one entry of a list stands for, each with its distance from the first.</summary>
    static IEnumerable<(DataNode Node, Vector3 Offset)> Copies(DataNode node)
    {
        if (!IsRepeated(node))
            return [(node, Vector3.Zero)];

        var shared = node.Without("repeat", "each", "step");
        var step = node["step"] is { } given ? Binder.Read<Vector3>(given) : Vector3.Zero;
        var copies = node["each"]?.Items.Select(shared.Merge) ?? Enumerable.Repeat(shared, Binder.Read<int>(node["repeat"]!));
        // An item of each may bring a repeat of its own, hence the recursion and the added
        // offsets. Repeat 3 with step (2, 0, 0) gives x = 0, 2, 4.
        return copies.SelectMany((copy, i) =>
            Copies(Substitute(copy, new() { [CopyNumber] = node.WithText(i.ToString(CultureInfo.InvariantCulture)) }))
                .Select(inner => (inner.Node, inner.Offset + step * i)));
    }

    static bool IsRepeated(DataNode node) => node.IsMap && (node["repeat"] ?? node["each"]) is not null;

    /// <summary>
    /// A text that is just $name becomes the whole node, so an argument can be a map or a list.
    /// Unknown names stay as written, which lets $i outlast a prefab's arguments until Copies fills
    /// it in.
    /// </summary>
    static DataNode Substitute(DataNode node, Dictionary<string, DataNode> values) => node switch
    {
        // A repeat within a repeat counts for itself.
        _ when values.Count == 0 || (values.ContainsKey(CopyNumber) && IsRepeated(node)) => node,
        { IsMap: true } => node.WithEntries(
            node.Entries.Select(entry => new DataEntry(Substitute(entry.Key, values), Substitute(entry.Value, values)))),
        { IsList: true } => node.WithItems(node.Items.Select(item => Substitute(item, values))),
        { IsText: true, Text: ['$', .. var name] } when values.TryGetValue(name, out var whole) => whole,
        { IsText: true } when node.Text.Contains('$') => node.WithText(Variable.Replace(node.Text, match =>
            values.GetValueOrDefault(match.Groups[1].Value + match.Groups[2].Value)?.Text ?? match.Value)),
        _ => node,
    };
}
