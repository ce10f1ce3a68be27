using System.Runtime.InteropServices;

namespace Tarnwickfolk.Platform;

/// <summary>Walks its object over the scene's <see cref="WalkableArea"/>, after the frame calls have given it orders.</summary>
public sealed class NavAgent : Component
{
    // A destination that keeps moving, as a chased one does, gets a new path only when it has drifted this far.
    const float GreatestDrift = 0.5f;
    const int UsualCorners = 64;

    public float speed = 1;
    public float stoppingDistance = 0.3f;

    // The game's code runs on one thread, so every agent can measure its ways in the same list.
    static readonly List<Vector3> scratch = new(UsualCorners);

    readonly List<Vector3> corners = new(UsualCorners);
    Vector3 plannedFor;

    /// <summary>The end of the path, which is known as soon as it is asked for; without one, where the agent stands.</summary>
    public Vector3 Destination => HasPath ? corners[^1] : Position;

    public bool HasPath => corners.Count > 0;

    /// <summary>What is left of the path, starting where the agent stands.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(corners);

    public float RemainingDistance => LengthOf(Corners);

    public bool HasArrived => RemainingDistance <= stoppingDistance;

    /// <summary>The way it last walked, in degrees from +z towards +x. The object itself is not turned.</summary>
    public float Heading { get; set; }

    WalkableArea Area => field ??= Scene.Get<WalkableArea>();

    /// <summary>Sets out for the walkable point nearest to the given one.</summary>
    public void GoTo(Vector3 point)
    {
        if (HasPath && Vector3.Distance(point, plannedFor) < GreatestDrift && Area.IsClear(corners[^2], point))
        {
            corners[^1] = point with { Y = plannedFor.Y };
            return;
        }

        Area.FindPath(Position, point, corners);
        plannedFor = Destination;
    }

    public void Stop() => corners.Clear();

    /// <summary>Stops, and stands at once on the walkable point nearest to the given one.</summary>
    public void Warp(Vector3 point)
    {
        Stop();
        Position = Area.Nearest(point);
    }

    /// <summary>The length of the way to a point; infinite when there is none.</summary>
    public float DistanceTo(Vector3 point) =>
        Area.FindPath(Position, point, scratch) ? LengthOf(CollectionsMarshal.AsSpan(scratch)) : float.PositiveInfinity;

    internal override void OnAnimate()
    {
        var stride = speed * Clock.Delta;
        if (stride <= 0 || HasArrived)
            return;

        while (corners.Count > 2 && Vector3.Distance(corners[0], corners[1]) is var leg && leg <= stride)
        {
            stride -= leg;
            corners.RemoveAt(0);
        }

        var ahead = corners[1] - corners[0];
        Heading = float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z));
        Position = corners[0] = stride < ahead.Length() ? corners[0] + Vector3.Normalize(ahead) * stride : corners[1];
    }

    static float LengthOf(ReadOnlySpan<Vector3> path)
    {
        var length = 0f;
        for (var i = 1; i < path.Length; i++)
            length += Vector3.Distance(path[i - 1], path[i]);
        return length;
    }
}
