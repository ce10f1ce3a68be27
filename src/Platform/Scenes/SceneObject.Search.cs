namespace Tarnwickfolk.Platform;

public sealed partial class SceneObject
{
    /// <summary>The object at a path such as "Torso/Head", shown or hidden; throws when there is none.</summary>
    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"{Path} has no child '{path}'.");

    /// <summary>The object at a path, shown or hidden, or null. ".." is the parent and "." the object itself.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var found = this;
        foreach (var step in path.Split('/'))
        {
            found = path[step] switch
            {
                "." => found,
                ".." => found.Parent,
                var name => Named(found.children, name),
            };
            if (found is null)
                break;
        }
        return found;
    }

    /// <summary>This object's component of a type; throws when it has none.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The components of a type on this object and under it, shown or hidden, in file order.</summary>
    public IEnumerable<T> FindAll<T>() => Tree().SelectMany(member => member.components.OfType<T>());

    /// <summary>This object and all those under it, in file order.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        Stack<SceneObject> waiting = new([this]);
        while (waiting.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                waiting.Push(next.children[i]);
        }
    }

    /// <summary>Adds a component; on a shown object it gets its creation call at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    internal static SceneObject? Named(List<SceneObject> objects, ReadOnlySpan<char> name)
    {
        foreach (var candidate in objects)
        {
            if (name.SequenceEqual(candidate.Name))
                return candidate;
        }
        return null;
    }
}
