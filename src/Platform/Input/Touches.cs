using System.Runtime.InteropServices;

namespace Tarnwickfolk.Platform;

/// <summary>The fingers that are down or were lifted in this frame, the mouse among them.</summary>
public static class Touches
{
    static readonly List<Touch> Active = [];
    static readonly List<long> Fingers = [];
    static int lastId;

    /// <summary>The oldest first.</summary>
    public static ReadOnlySpan<Touch> All => InputGate.IsShut ? [] : CollectionsMarshal.AsSpan(Active);

    /// <summary>Whether the machine has a touchscreen, or was told to act as if it had.</summary>
    public static bool HasTouchscreen { get; internal set; }

    internal static void Reset(bool hasTouchscreen)
    {
        (HasTouchscreen, lastId) = (hasTouchscreen, 0);
        Active.Clear();
        Fingers.Clear();
    }

    internal static void BeginFrame()
    {
        for (var i = Active.Count - 1; i >= 0; i--)
        {
            if (Active[i].Phase == TouchPhase.Ended)
            {
                Active.RemoveAt(i);
                Fingers.RemoveAt(i);
            }
            else
            {
                Active[i] = Active[i] with { Phase = TouchPhase.Still, Movement = default };
            }
        }
    }

    /// <summary>Applies a finger's change, unless it would hide one that this frame has yet to see.</summary>
    internal static bool TryApply(long finger, TouchPhase phase, Vector2 position)
    {
        var index = Fingers.IndexOf(finger);
        if (index < 0)
        {
            if (phase == TouchPhase.Began)
            {
                Fingers.Add(finger);
                Active.Add(new(++lastId, phase, position, default, position));
            }
            return true;
        }

        var touch = Active[index];
        if (touch.Phase != TouchPhase.Still && (touch.Phase, phase) != (TouchPhase.Moved, TouchPhase.Moved))
            return false;
        if (phase == TouchPhase.Ended || (phase == TouchPhase.Moved && position != touch.Position))
        {
            var movement = touch.Movement + position - touch.Position;
            Active[index] = touch with { Phase = phase, Position = position, Movement = movement };
        }

        return true;
    }
}
