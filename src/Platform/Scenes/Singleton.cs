namespace Tarnwickfolk.Platform;

/// <summary>A component of which one survives every scene load; a second copy destroys its object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The one instance; throws when there is none.</summary>
    public static T Instance => Existing ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The one instance, or null before its creation and after its destruction.</summary>
    public static T? Existing { get; private set; }

    /// <summary>The creation call of the copy that became the instance.</summary>
    protected virtual void OnBecomeInstance() { }

    /// <summary>The destruction call of the copy that was the instance.</summary>
    protected virtual void OnInstanceDestroyed() { }

    protected sealed override void OnCreate()
    {
        if (Existing is not null)
        {
            Object.Shown = false;
            Object.Destroy();
            return;
        }

        Existing = (T)this;
        Object.SurviveLoads();
        OnBecomeInstance();
    }

    protected sealed override void OnDestroy()
    {
        if (Existing != this)
            return;
        Existing = null;
        OnInstanceDestroyed();
    }
}
