/*
 * Turns a path in a component's field into an object, or its first component that fits the type,
 * by using up leading ".." and empty steps here and leaving the rest to FindChild.
 */
namespace Tarnwickfolk.Platform;

/// <summary>Resolves the paths by which a component's fields name other objects.</summary>
sealed class ObjectPaths(SceneObject holder, List<SceneObject> tops)
{
    public object Resolve(Type type, DataNode path)
    {
        var found = Find(path.Text) ?? throw path.Error($"there is no object {path} from {holder.Path}");
        return type == typeof(SceneObject)
            ? found
            : found.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw path.Error($"{found.Path} has no {type.Name}");
    }

    SceneObject? Find(string path)
    {
        var start = holder;
        var steps = new Queue<string>(path.Split('/'));
        // An empty first step leaves the holder for the scene, as does ".." from a topmost object.
        // "/Hall/Door" drops "", takes Hall from the tops and asks it for "Door".
        while (steps.TryPeek(out var step) && step is ".." or "")
        {
            steps.Dequeue();
            start = step == "" ? null : start?.Parent;
        }

        // Above the topmost objects lies the scene itself.
        if (start is null && steps.TryDequeue(out var top))
            start = SceneObject.Named(tops, top);
        return steps.Count == 0 ? start : start?.FindChild(string.Join('/', steps));
    }
}
