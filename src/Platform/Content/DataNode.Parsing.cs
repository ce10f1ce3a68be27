/*
 * Builds a tree of nodes from the YAML parser's events by recursive descent. Parse opens the
 * stream and hands over to ParseNode, which takes one node and leaves its children to ParseItems
 * or ParseEntries; these call it back until their end event. One table of anchors is shared
 * through the whole descent. Only the first document of a stream is read.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tarnwickfolk.Platform;

public sealed partial class DataNode
{
    /// <summary>Parses a YAML document; <paramref name="file"/> is the name that mistakes are reported under.</summary>
    public static DataNode Parse(string file, string yaml)
    {
        var parser = new Parser(new StringReader(yaml));
        try
        {
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? ParseNode(file, parser, []) : new DataNode(file, 1, null);
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException)
        {
            var place = (error as YamlException)?.Start ?? parser.Current?.End;
            throw new ContentException(file, (int)(place?.Line ?? 1), error.Message);
        }
    }

    static DataNode ParseNode(string file, Parser parser, Dictionary<AnchorName, DataNode> anchors)
    {
        // An alias gives the anchored node itself, so mistakes in it are reported at the anchor's
        // line.
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value) ?? throw new YamlException(alias.Start, alias.End, "unknown anchor");

        var start = parser.Consume<NodeEvent>();
        // Only plain scalars can become null; a quoted "null" stays text.
        var node = new DataNode(file, (int)start.Start.Line, start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => null,
            Scalar scalar => scalar.Value,
            SequenceStart => ParseItems(file, parser, anchors),
            _ => ParseEntries(file, parser, anchors),
        });
        // Registered once its children are parsed, so an alias inside the node cannot refer to the
        // node itself.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    static DataNode[] ParseItems(string file, Parser parser, Dictionary<AnchorName, DataNode> anchors)
    {
        List<DataNode> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ParseNode(file, parser, anchors));
        return [.. items];
    }

    static DataEntry[] ParseEntries(string file, Parser parser, Dictionary<AnchorName, DataNode> anchors)
    {
        List<DataEntry> entries = [];
        HashSet<string> names = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ParseNode(file, parser, anchors);
            // Text throws for a key that is a list, map or null.
            if (!names.Add(key.Text))
                throw key.Error($"{key} is given twice");
            entries.Add(new(key, ParseNode(file, parser, anchors)));
        }
        return [.. entries];
    }
}
