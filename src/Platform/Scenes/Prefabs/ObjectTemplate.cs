/*
 * Works out templates by laying data over data. Read starts from the named prefab's template, or
 * an empty one, and Apply lays the node's entries over it. For children, ApplyChildren changes an
 * inherited one or calls Read for a new one, so the three recurse down the tree. The depth grows
 * with each prefab entered, not with each level of children.
 */
namespace Tarnwickfolk.Platform;

/// <summary>An object as content describes it, with its prefab, overrides and repeats worked out.</summary>
sealed partial class ObjectTemplate
{
    const int DeepestPrefab = 32;

    public string Name { get; private set; } = "";
    public DataNode? Placement { get; private set; }
    public Vector3 RepeatOffset { get; private set; }
    public OrderedDictionary<Type, DataNode> Components { get; } = [];
    public List<ObjectTemplate> Children { get; } = [];

    public static List<ObjectTemplate> ReadList(DataNode list)
    {
        var holder = new ObjectTemplate();
        holder.ApplyChildren(list, 0);
        return holder.Children;
    }

    public static ObjectTemplate Read(DataNode node, int depth = 0)
    {
        if (node["prefab"] is not { } prefabName)
            return new ObjectTemplate().Apply(node, depth);
        if (depth > DeepestPrefab)
            throw prefabName.Error($"the prefab {prefabName} contains itself");

        var prefab = Content.Files.Yaml($"{Prefab.Folder}/{prefabName.Text}.yaml", prefabName);
        // A parameter takes the node's entry of that name, or else the prefab's default. These
        // names are left out of the final Apply, which would put a lower-case one into Placement.
        var arguments = (prefab["params"]?.Entries ?? [])
            .ToDictionary(param => param.Name, param => node[param.Name] ?? param.Value);
        var template = Read(Substitute(prefab.Without("params"), arguments), depth + 1);
        // Without a name in its file, the prefab "props/crate" is called "crate". The node's own
        // name is applied afterwards and wins.
        if (template.Name == "")
            template.Name = Path.GetFileName(prefabName.Text);
        return template.Apply(node.Without(arguments.Keys.Append("prefab")), depth);
    }

    ObjectTemplate Apply(DataNode node, int depth)
    {
        foreach (var entry in node.Entries)
        {
            if (entry.Name == "name")
                Name = entry.Value.Text;
            else if (entry.Name == "children")
                ApplyChildren(entry.Value, depth);
            else if (entry.Name is [>= 'A' and <= 'Z', ..])
                ApplyComponent(Content.ComponentType(entry.Key), entry.Value);
            else
                Placement = Merge(Placement, node.WithEntries([entry]));
        }
        return this;
    }

    /// <summary>
    /// A null takes an inherited component away. Changing one that is there keeps its place in the
    /// order.
    /// </summary>
    void ApplyComponent(Type type, DataNode fields)
    {
        if (fields.IsNull)
            Components.Remove(type);
        else
            Components[type] = Merge(Components.GetValueOrDefault(type), Binder.AsFields(type, fields));
    }

    void ApplyChildren(DataNode list, int depth)
    {
        // Only children present before this list can be overridden: two entries named Crate make
        // two children, unless a Crate was inherited, which both then change.
        var inherited = Children.ToList();
        foreach (var (node, offset) in list.Items.SelectMany(Copies))
        {
            var name = node["name"];
            if (name is not null && node["prefab"] is null && Find(inherited, name.Text) is { } existing)
            {
                existing.Apply(node.Without("name"), depth);
                continue;
            }
            // A path can only point at an inherited child, so a new object's name may not hold a
            // slash.
            if (name is not null && name.Text.Contains('/'))
                throw name.Error($"there is no object {name} to override");

            var child = Read(node, depth);
            child.RepeatOffset = offset;
            Children.Add(child);
        }
    }

    /// <summary>
    /// Only the first child that matches a step is searched further, even if a later one has the
    /// same name.
    /// </summary>
    static ObjectTemplate? Find(List<ObjectTemplate> among, string path)
    {
        var steps = path.Split('/', 2);
        var first = among.Find(child => child.Name == steps[0]);
        return first is null || steps.Length == 1 ? first : Find(first.Children, steps[1]);
    }

    static DataNode Merge(DataNode? under, DataNode over) => under?.Merge(over) ?? over;
}
