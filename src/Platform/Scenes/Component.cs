namespace Tarnwickfolk.Platform;

/// <summary>A piece of behaviour on a scene object, which the engine calls at fixed moments.</summary>
public abstract partial class Component
{
    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; private set; } = null!;

    /// <summary>A disabled component gets no frame or step calls, but its sequences go on.</summary>
    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled and its object shown in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Vector3 Position { get => Object.Position; set => Object.Position = value; }

    /// <inheritdoc cref="SceneObject.Child"/>
    public SceneObject Child(string path) => Object.Child(path);

    /// <summary>A component of the object at a path; throws when either is missing.</summary>
    public T Child<T>(string path) where T : class => Object.Child(path).Get<T>();

    /// <inheritdoc cref="SceneObject.Get"/>
    public T Get<T>() where T : class => Object.Get<T>();

    /// <summary>Runs a timed sequence up to its first wait. Hiding or destroying the object ends it.</summary>
    public Sequence Run(IEnumerator<Wait> steps) => Sequences.Start(this, steps);

    /// <summary>Stops the sequence that a field holds, and runs another in its place.</summary>
    public void Restart(ref Sequence? running, IEnumerator<Wait> steps)
    {
        running?.Stop();
        running = Run(steps);
    }

    public void StopSequences()
    {
        if (hasSequences)
            Sequences.StopAllOf(this);
        hasSequences = false;
    }

    /// <summary>Once, when the object is first shown, with the fields filled from content.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever <see cref="IsRunning"/> turns true, the first time right after creation.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Whenever <see cref="IsRunning"/> turns false, and so before destruction too.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Once, before any step or frame call, after every creation call of its scene.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame after animation, just before drawing.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnBackground() { }

    /// <summary>When the game comes back from the background.</summary>
    protected virtual void OnReturn() { }

    protected virtual void OnQuit() { }

    /// <summary>Once, for a component that had its creation call.</summary>
    protected virtual void OnDestroy() { }
}
