using System.Runtime.InteropServices;

namespace Tarnwickfolk.Platform;

// Walks the scene and draws what it finds in the right order.
public sealed partial class DrawList
{
    // Used as a stack: a group's items lie above those of the group that it is in.
    readonly List<SortItem> items = [];

    /// <summary>Draws what a group holds by sorting layer, order and depth.</summary>
    public void AddSorted(DrawGroup group) => AddContents(group, sorted: true);

    /// <summary>Draws what a group holds in the order of the hierarchy, parents first.</summary>
    public void AddInOrder(DrawGroup group) => AddContents(group, sorted: false);

    void AddScene()
    {
        foreach (var root in Scene.Roots)
            Gather(root, Camera.layers);

        DrawGathered(0, sorted: true);
    }

    void AddContents(DrawGroup group, bool sorted)
    {
        var start = items.Count;
        Gather(group.Object, LayerMask.All, group);
        DrawGathered(start, sorted);
    }

    void Gather(SceneObject item, LayerMask layers, DrawGroup? within = null)
    {
        if (!item.Shown)
            return;

        var isSeen = layers.Contains(item.Layer);
        var components = item.Components;
        if (NextGroup(components, within) is { } group)
        {
            if (isSeen)
                items.Add(new SortItem(group, items.Count));

            return;
        }

        for (var index = 0; isSeen && index < components.Count; index++)
        {
            if (components[index] is Drawable { Enabled: true } drawable and not DrawGroup)
                items.Add(new SortItem(drawable, items.Count));
        }

        var children = item.Children;
        for (var index = 0; index < children.Count; index++)
            Gather(children[index], layers);
    }

    // Several groups on one object nest in the order in which they were added.
    static DrawGroup? NextGroup(IReadOnlyList<Component> components, DrawGroup? after)
    {
        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] == after)
                after = null;
            else if (after == null && components[index] is DrawGroup { Enabled: true } group)
                return group;
        }

        return null;
    }

    void DrawGathered(int start, bool sorted)
    {
        var end = items.Count;
        if (sorted)
            CollectionsMarshal.AsSpan(items)[start..].Sort();

        for (var index = start; index < end; index++)
            Draw(items[index].Drawable);

        items.RemoveRange(start, items.Count - start);
    }

    void Draw(Drawable drawable)
    {
        try
        {
            SetSpace(drawable.Object.WorldMatrix);
            drawable.Draw(this);
        }
        catch (Exception error)
        {
            Log.Exception($"Drawing {drawable.Object.Path}", error);
        }
    }
}
