/*
 * Holds a queue of components that await their first frame and a list of listeners for each
 * recurring moment. CallNewcomers moves a component from the queue to the lists of the moments it
 * overrides, and Call then walks one list. Disabled components stay listed but are passed over;
 * ForgetDestroyed removes destroyed ones.
 */
using System.Reflection;

namespace Tarnwickfolk.Platform;

/// <summary>Knows which components listen at each recurring moment, in the order of their first frames.</summary>
static class ComponentCalls
{
    static readonly Moment[] Recurring =
        [Moment.Step, Moment.Frame, Moment.Animate, Moment.AfterFrame, Moment.Background, Moment.Return, Moment.Quit];

    static readonly Dictionary<Moment, List<Component>> Listeners =
        Recurring.ToDictionary(key => key, _ => new List<Component>());
    static readonly Dictionary<Type, Moment[]> Overridden = [];
    static readonly Queue<Component> Newcomers = [];
    static bool someWereDestroyed;

    public static void Reset()
    {
        Newcomers.Clear();
        foreach (var listeners in Listeners.Values)
            listeners.Clear();
    }

    public static void AwaitFirstFrame(Component component) => Newcomers.Enqueue(component);

    public static void NoteDestruction() => someWereDestroyed = true;

    public static void CallNewcomers()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            // A component switched off and on while waiting is queued twice, and the second entry
            // is dropped here. One that is not running is queued again by Refresh when it next
            // runs.
            if (component.HadFirstFrame || !component.IsRunning)
                continue;

            component.HadFirstFrame = true;
            foreach (var moment in MomentsOf(component.GetType()))
                Listeners[moment].Add(component);
            component.Call(Moment.FirstFrame);
        }
    }

    public static void Call(Moment moment)
    {
        var listeners = Listeners[moment];
        // Rereads the count, so listeners added during a call are reached in the same pass; a
        // foreach would throw.
        for (var i = 0; i < listeners.Count; i++)
        {
            if (listeners[i].IsRunning)
                listeners[i].Call(moment);
        }
    }

    public static void ForgetDestroyed()
    {
        if (!someWereDestroyed)
            return;
        someWereDestroyed = false;
        foreach (var listeners in Listeners.Values)
            listeners.RemoveAll(static component => component.IsDestroyed);
    }

    static Moment[] MomentsOf(Type type) =>
        Overridden.TryGetValue(type, out var moments) ? moments : Overridden[type] = FindOverridden(type);

    /// <summary>
    /// A method still declared by Component was not overridden. The lookup is by name, so each
    /// recurring moment needs its "On" method there.
    /// </summary>
    static Moment[] FindOverridden(Type type) => Array.FindAll(Recurring, moment =>
        type.GetMethod($"On{moment}", BindingFlags.NonPublic | BindingFlags.Instance, [])!.DeclaringType != typeof(Component));
}
