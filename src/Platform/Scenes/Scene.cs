namespace Tarnwickfolk.Platform;

/// <summary>The objects in play, and the switch from one scene file to the next.</summary>
public static class Scene
{
    const string Folder = "scenes";

    static readonly List<SceneObject> Doomed = [];
    static string? next;

    /// <summary>Raised with a scene's name after its creation calls and before its first-frame calls.</summary>
    public static event Action<string>? Loaded;

    public static string Name { get; private set; } = "";

    /// <summary>Whether another scene will take this one's place at the end of the frame.</summary>
    public static bool IsSwitching => next is not null;

    /// <summary>Every object in play, shown or hidden, in file order; the scene's own before those that survive loads.</summary>
    public static IEnumerable<SceneObject> Objects
    {
        get
        {
            // The walk keeps only the way down to where it is, not every child still to visit: scenes are wide, and
            // components search them often enough for such a list to show as garbage.
            var roots = Roots.ToArray();
            Stack<(SceneObject Parent, int Next)> way = new();
            foreach (var survivors in SurvivorsLast)
            {
                foreach (var root in roots)
                {
                    if (root.SurvivesLoads != survivors)
                        continue;

                    yield return root;
                    way.Push((root, 0));
                    while (way.TryPop(out var step))
                    {
                        if (step.Next >= step.Parent.Children.Count)
                            continue;

                        var child = step.Parent.Children[step.Next];
                        way.Push((step.Parent, step.Next + 1));
                        yield return child;
                        way.Push((child, 0));
                    }
                }
            }
        }
    }

    static readonly bool[] SurvivorsLast = [false, true];

    internal static List<SceneObject> Roots { get; } = [];

    /// <summary>Switches to a scene at the end of the frame; of several requests the last holds.</summary>
    public static void Load(string name) => next = name;

    /// <summary>Reads a scene's files now, and switches to it when the result is released.</summary>
    public static HeldScene LoadHeld(string name)
    {
        Templates(name);
        return new(name);
    }

    /// <summary>The first shown object with a name, at any depth, or null. A path goes on from such an object.</summary>
    public static SceneObject? Find(string path)
    {
        var steps = path.Split('/', 2);
        return Objects.Where(candidate => candidate.IsShownInScene && candidate.Name == steps[0])
            .Select(start => steps.Length == 1 ? start : start.FindChild(steps[1]))
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>The first component of a type on a shown object, or null.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>The components of a type on shown objects.</summary>
    public static IEnumerable<T> FindAll<T>()
    {
        foreach (var shown in Objects.Where(candidate => candidate.IsShownInScene))
        {
            for (var i = 0; i < shown.Components.Count; i++)
            {
                if (shown.Components[i] is T match)
                    yield return match;
            }
        }
    }

    /// <summary>Like <see cref="Find(string)"/>, but throws when there is none.</summary>
    public static SceneObject Get(string path) =>
        Find(path) ?? throw new InvalidOperationException($"The scene {Name} shows no object '{path}'.");

    /// <summary>Like <see cref="Find{T}"/>, but throws when there is none.</summary>
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The scene {Name} shows no {typeof(T).Name}.");

    /// <summary>Builds every scene and prefab, without running them, and reports their mistakes.</summary>
    public static void Check(ContentCheck check)
    {
        foreach (var name in Content.Files.List(Folder, ".yaml"))
            check.Try(() => ObjectBuilder.Build(Templates(name)).ForEach(tree => check.Inspect($"{Folder}/{name}.yaml", tree)));
        foreach (var name in Content.Files.List(Prefab.Folder, ".yaml"))
            check.Try(() => Content.Load<Prefab>(name));
    }

    internal static void Reset()
    {
        (Loaded, next, Name) = (null, null, "");
        Roots.Clear();
        Doomed.Clear();
    }

    internal static void Doom(SceneObject doomed) => Doomed.Add(doomed);

    internal static void FinishFrame()
    {
        DestroyDoomed();
        if (next is not { } name)
            return;

        next = null;
        Log.Guard($"Loading the scene {name}", Switch, name);
        DestroyDoomed();
    }

    internal static void DestroyAll()
    {
        Doomed.AddRange(Enumerable.Reverse(Roots));
        DestroyDoomed();
    }

    // The new scene is built first, so that a mistake in its file leaves the old one standing.
    static void Switch(string name)
    {
        var trees = ObjectBuilder.Build(Templates(name));
        Doomed.AddRange(Roots.Where(root => !root.SurvivesLoads));
        DestroyDoomed();
        Name = name;
        SceneObject.Enter(trees, null);
        UIKeys.Fence();
        Loaded?.Invoke(name);
    }

    static void DestroyDoomed()
    {
        for (var i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyNow();
        Doomed.Clear();
        ComponentCalls.ForgetDestroyed();
    }

    static List<ObjectTemplate> Templates(string name) =>
        Content.Files.Cached(name, () => ObjectTemplate.ReadList(Content.Files.Yaml($"{Folder}/{name}.yaml")));
}
