namespace Tarnwickfolk.Platform;

/// <summary>A named place in the scene's tree, which carries components.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool shown = true;

    /// <summary>Makes an empty object in the running scene.</summary>
    public SceneObject(string name, SceneObject? parent = null) : this(name) => Enter(parent);

    /// <summary>Makes an object that is in no scene, so its components get no calls until it enters one.</summary>
    SceneObject(string name) => Name = name;

    public string Name { get; set; }
    public Layer Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the top of the scene down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Whether this object and all those above it are shown.</summary>
    public bool IsShownInScene { get; private set; }

    /// <summary>This object's own switch. Hiding it hides its children and ends their sequences.</summary>
    public bool Shown
    {
        get => shown;
        set
        {
            if (shown == value)
                return;
            shown = value;
            RefreshShown();
        }
    }

    internal bool SurvivesLoads { get; private set; }

    bool IsInScene => Parent?.IsInScene ?? Scene.Roots.Contains(this);

    /// <summary>Moves the object to the top of the scene and keeps it when another scene loads.</summary>
    public void SurviveLoads()
    {
        SetParent(null);
        SurvivesLoads = true;
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Scene.Doom(this);

    /// <summary>Moves the object under another, as its last child, or to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshShown();
    }

    /// <summary>Changes the object's place among its siblings, which is the drawing order in a canvas.</summary>
    public void MoveToIndex(int index)
    {
        Siblings.Remove(this);
        Siblings.Insert(Math.Min(index, Siblings.Count), this);
    }

    /// <summary>Whether this is the given object or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Path;

    List<SceneObject> Siblings => Parent?.children ?? Scene.Roots;

    internal static SceneObject Unplaced(string name, SceneObject? parent)
    {
        var made = new SceneObject(name) { Parent = parent, Layer = parent?.Layer ?? default };
        parent?.children.Add(made);
        return made;
    }

    /// <summary>Puts finished trees into the scene: all can be found before any gets its creation calls.</summary>
    internal static void Enter(IReadOnlyList<SceneObject> trees, SceneObject? parent)
    {
        foreach (var tree in trees)
        {
            tree.Parent = parent;
            tree.Siblings.Add(tree);
            tree.InvalidatePose();
            tree.MarkShown(parent?.IsShownInScene ?? true);
        }
        foreach (var tree in trees)
            tree.NotifyComponents();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Shown = false;
        Siblings.Remove(this);
        MarkDestroyed();
    }

    void Enter(SceneObject? parent)
    {
        Layer = parent?.Layer ?? default;
        Enter([this], parent);
    }

    void RefreshShown()
    {
        var parentShown = Parent?.IsShownInScene ?? IsInScene;
        if (IsShownInScene == (shown && parentShown))
            return;
        MarkShown(parentShown);
        NotifyComponents();
    }

    void MarkShown(bool parentShown)
    {
        IsShownInScene = shown && parentShown;
        foreach (var child in children)
            child.MarkShown(IsShownInScene);
    }

    void NotifyComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();

        // A call may move a child elsewhere; the next one then takes its index.
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.NotifyComponents();
            if (i >= children.Count || children[i] != child)
                i--;
        }
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.MarkDestroyed();
    }
}
