/*
 * Builds trees of objects from templates in two passes. The first creates each object, applies its
 * placement keys, adds its components and then builds its children, noting every component with
 * its fields. The second fills those fields once all the trees exist, so that a path in them can
 * lead to any object built in the same call.
 */
namespace Tarnwickfolk.Platform;

/// <summary>Makes objects from templates. They are in no scene yet, so none of their code runs.</summary>
static class ObjectBuilder
{
    /// <summary>
    /// Each is minX, minY, maxX, maxY as shares from 0 to 1, with y upwards: "topLeft" has both
    /// corners at (0, 1), while "fill" spans from (0, 0) to (1, 1).
    /// </summary>
    static readonly Dictionary<string, Vector4> Anchors = new()
    {
        ["topLeft"] = new(0, 1, 0, 1),
        ["top"] = new(0.5f, 1, 0.5f, 1),
        ["topRight"] = new(1, 1, 1, 1),
        ["left"] = new(0, 0.5f, 0, 0.5f),
        ["centre"] = new(0.5f),
        ["right"] = new(1, 0.5f, 1, 0.5f),
        ["bottomLeft"] = new(0, 0, 0, 0),
        ["bottom"] = new(0.5f, 0, 0.5f, 0),
        ["bottomRight"] = new(1, 0, 1, 0),
        ["fill"] = new(0, 0, 1, 1),
    };

    /// <summary>
    /// The keys an object may have for its placement; Build also lists them in its error for an
    /// unknown key.
    /// </summary>
    static readonly Dictionary<string, Action<SceneObject, DataNode>> Placements = new()
    {
        ["at"] = (target, node) => target.LocalPosition = Binder.Read<Vector3>(node),
        ["turn"] = (target, node) =>
            target.LocalRotation = node.IsList ? Maths.Turn(Binder.Read<Vector3>(node)) : Maths.Turn(Binder.Read<float>(node)),
        ["scale"] = (target, node) => target.LocalScale = ReadScale(node),
        ["layer"] = (target, node) => target.Layer = Layer.Read(node),
        ["hidden"] = (target, node) => target.Shown = !Binder.Read<bool>(node),
        ["size"] = (target, node) => target.Size = Binder.Read<Vector2>(node),
        ["pivot"] = (target, node) => target.Pivot = Binder.Read<Vector2>(node),
        ["anchor"] = SetAnchor,
    };

    public static List<SceneObject> Build(List<ObjectTemplate> templates, Layer layer = default)
    {
        List<(Component Component, DataNode Fields)> unfilled = [];
        var trees = templates.ConvertAll(template => Build(template, null, layer, unfilled));
        foreach (var (component, fields) in unfilled)
            Binder.Fill(component, fields, new ObjectPaths(component.Object, trees));
        return trees;
    }

    /// <summary>
    /// One number scales all three axes, so 2 gives (2, 2, 2); a pair leaves depth alone, so [2, 3]
    /// gives (2, 3, 1).
    /// </summary>
    public static Vector3 ReadScale(DataNode node) => node switch
    {
        { IsList: false } => new(Binder.Read<float>(node)),
        { Items.Count: 2 } => Binder.Read<Vector2>(node).WithZ(1),
        _ => Binder.Read<Vector3>(node),
    };

    static SceneObject Build(ObjectTemplate template, SceneObject? parent, Layer layer, List<(Component, DataNode)> unfilled)
    {
        var built = SceneObject.Unplaced(template.Name, parent);
        built.Layer = layer;
        foreach (var (key, value) in template.Placement?.Entries ?? [])
        {
            var place = Placements.GetValueOrDefault(key.Text) ?? throw key.Error(
                $"an object has no key {key}; it has name, prefab, children, {string.Join(", ", Placements.Keys)}");
            place(built, value);
        }
        // Added after the placements, because "at" assigns the position and would wipe out the
        // offset.
        built.LocalPosition += template.RepeatOffset;

        foreach (var (type, fields) in template.Components)
            unfilled.Add((built.Add((Component)Activator.CreateInstance(type)!), fields));
        // Passes on the layer as the placements left it, so children inherit it unless they name
        // their own.
        foreach (var child in template.Children)
            Build(child, built, built.Layer, unfilled);
        return built;
    }

    static void SetAnchor(SceneObject target, DataNode node)
    {
        var anchor = node switch
        {
            { IsText: true } when Anchors.TryGetValue(node.Text, out var named) => named,
            { IsList: true, Items.Count: 4 } => new Vector4(Binder.Read<float[]>(node)),
            _ => throw node.Expected($"[minX, minY, maxX, maxY] or one of {string.Join(", ", Anchors.Keys)}"),
        };
        (target.AnchorMin, target.AnchorMax) = (new(anchor.X, anchor.Y), new(anchor.Z, anchor.W));
    }
}
