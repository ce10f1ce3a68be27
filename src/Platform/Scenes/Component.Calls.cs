/*
 * Keeps a component's calls in step with its state. Attaching, switching and destroying lead to
 * Refresh, which compares IsRunning with what it should be now and makes the calls that close the
 * gap. Each goes through Call, which logs an exception, so one component's failure does not stop
 * the others.
 */
namespace Tarnwickfolk.Platform;

public abstract partial class Component
{
    bool isCreated;
    bool hasSequences;

    internal bool HadFirstFrame { get; set; }

    internal void AttachTo(SceneObject owner)
    {
        Object = owner;
        Refresh();
    }

    internal virtual void OnAnimate() { }

    /// <summary>Lets a copy take over what its fields do not hold, before its creation call.</summary>
    internal virtual void OnCloned(Component original) { }

    internal void NoteSequence() => hasSequences = true;

    /// <summary>Makes the calls that are owed after the component or its object was switched.</summary>
    internal void Refresh()
    {
        if (!Object.IsShownInScene)
        {
            StopSequences();
        }
        else if (!isCreated && !IsDestroyed)
        {
            // Set before the call, so that an OnCreate which switches the component and re-enters
            // Refresh is not called twice.
            isCreated = true;
            Call(Moment.Create);
        }

        // Worked out after creation: a component that disables itself in OnCreate gets neither
        // OnEnabled nor OnDisabled.
        if (IsRunning == (isCreated && Enabled && Object.IsShownInScene && !IsDestroyed))
            return;

        IsRunning = !IsRunning;
        if (IsRunning && !HadFirstFrame)
            ComponentCalls.AwaitFirstFrame(this);
        Call(IsRunning ? Moment.Enabled : Moment.Disabled);
    }

    internal void DestroyNow()
    {
        // Must come before Refresh, which then sees that the component may not run and calls
        // OnDisabled ahead of OnDestroy.
        IsDestroyed = true;
        Refresh();
        // Refresh stops sequences only for a hidden object, and OnDisabled may have started more.
        StopSequences();
        if (isCreated)
            Call(Moment.Destroy);
        ComponentCalls.NoteDestruction();
    }

    internal void Call(Moment moment)
    {
        try
        {
            switch (moment)
            {
                case Moment.Create: OnCreate(); break;
                case Moment.Enabled: OnEnabled(); break;
                case Moment.Disabled: OnDisabled(); break;
                case Moment.FirstFrame: OnFirstFrame(); break;
                case Moment.Step: OnStep(); break;
                case Moment.Frame: OnFrame(); break;
                case Moment.Animate: OnAnimate(); break;
                case Moment.AfterFrame: OnAfterFrame(); break;
                case Moment.Background: OnBackground(); break;
                case Moment.Return: OnReturn(); break;
                case Moment.Quit: OnQuit(); break;
                case Moment.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception($"{GetType().Name} on {Object.Path}", error);
        }
    }
}
