namespace Tarnwickfolk.Platform;

/// <summary>An object described in a file of its own, ready to be put into the scene.</summary>
public sealed class Prefab : IContentValue<Prefab>
{
    internal const string Folder = "prefabs";

    readonly ObjectTemplate template;

    Prefab(ObjectTemplate template) => this.template = template;

    public static Prefab Read(DataNode node) => Content.Files.Cached(node.Text, () =>
        new Prefab(ObjectTemplate.Read(node.WithEntries([new(node.WithText("prefab"), node)]))));

    /// <summary>Makes the object; unless it is hidden, its components get their creation calls at once.</summary>
    public SceneObject Create(SceneObject? parent = null)
    {
        var trees = ObjectBuilder.Build([template], parent?.Layer ?? default);
        SceneObject.Enter(trees, parent);
        return trees[0];
    }

    /// <summary>Builds the object without running it, for a check of content.</summary>
    public SceneObject Inspect() => ObjectBuilder.Build([template])[0];
}
