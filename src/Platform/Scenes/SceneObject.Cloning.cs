/*
 * Copies a tree in passes that share one map from originals to copies. CopyTree makes the objects
 * and bare components, CopyFields fills the components in, and OnCloned runs once all of them are
 * filled. Enter comes last, so creation calls see finished components.
 */
using System.Collections;

namespace Tarnwickfolk.Platform;

public sealed partial class SceneObject
{
    /// <summary>
    /// Copies the object as it is now, with its children and their components' public fields. The copy points at its
    /// own children and has none of this one's listeners.
    /// </summary>
    public SceneObject Clone(SceneObject? parent, string? name = null)
    {
        Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
        var clone = CopyTree(null, copies);
        clone.Name = name ?? Name;
        // Waits until the whole tree is in the map, since a field may name a component further
        // down.
        foreach (var component in FindAll<Component>())
            CopyFields(component, copies[component], copies);
        foreach (var component in FindAll<Component>())
            ((Component)copies[component]).OnCloned(component);
        Enter([clone], parent);
        return clone;
    }

    /// <summary>
    /// Add makes no creation calls here, as the copy is in no scene yet. Pose fields can be set
    /// directly because a new object's pose is already stale.
    /// </summary>
    SceneObject CopyTree(SceneObject? parent, Dictionary<object, object> copies)
    {
        var copy = Unplaced(Name, parent);
        copies[this] = copy;
        (copy.shown, copy.Layer) = (shown, Layer);
        (copy.localPosition, copy.localRotation, copy.localScale) = (localPosition, localRotation, localScale);
        (copy.size, copy.pivot, copy.anchorMin, copy.anchorMax) = (size, pivot, anchorMin, anchorMax);
        foreach (var component in components)
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        foreach (var child in children)
            child.CopyTree(copy, copies);
        return copy;
    }

    static object CopyFields(object original, object copy, Dictionary<object, object> copies)
    {
        foreach (var member in AuthoredMember.Of(original.GetType()))
            member.Set(copy, CopyValue(member.Get(original), copies));
        return copy;
    }

    /// <summary>
    /// The order of cases matters. The map comes first, so references into the tree lead to the
    /// copy, while objects and components outside it stay shared. A plain object enters the map
    /// before its fields are copied, which ends cycles and keeps shared references shared. A
    /// dictionary is new, but its keys and values are the same ones.
    /// </summary>
    static object? CopyValue(object? value, Dictionary<object, object> copies) => value switch
    {
        null or Sequence => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        SceneObject or Component or ValueType => value,
        _ when Binder.HasNotation(value.GetType()) => value,
        IList list => CopyList(list, copies),
        IDictionary => Activator.CreateInstance(value.GetType(), value),
        _ when value.GetType().GetConstructor(Type.EmptyTypes) is { } constructor =>
            CopyFields(value, copies[value] = constructor.Invoke(null), copies),
        _ => value,
    };

    /// <summary>
    /// The shallow copy keeps the type and length; its items are then replaced in place, leaving
    /// the original list alone.
    /// </summary>
    static IList CopyList(IList list, Dictionary<object, object> copies)
    {
        var copy = (IList)(list is Array array ? array.Clone() : Activator.CreateInstance(list.GetType(), list)!);
        for (var i = 0; i < copy.Count; i++)
            copy[i] = CopyValue(copy[i], copies);
        return copy;
    }
}
