namespace Tarnwickfolk.Game;

/// <summary>Works out from where the controls stand which one the focus moves to in each direction.</summary>
public static class UINavigation
{
    const int Horizontal = 0;
    const int Vertical = 1;
    const float Epsilon = 0.001f;

    /// <summary>How much more a step to the side counts than a step ahead; also how far aside a neighbour may be.</summary>
    const float SidewaysWeight = 2;

    const float MisalignmentWeight = 0.1f;

    /// <summary>Links all navigable controls on the screen. For a change of page, not for every frame.</summary>
    public static void Rebuild()
    {
        var controls = Control.All.Where(control => control.navigable).ToList();
        foreach (var control in controls)
        {
            control.Neighbours = new Neighbours(
                Towards(control, controls, Direction.Up),
                Towards(control, controls, Direction.Down),
                Towards(control, controls, Direction.Left),
                Towards(control, controls, Direction.Right));
        }
    }

    /// <summary>The neighbour of a control that no menu has linked, among the controls that the player can get at.</summary>
    public static Control? FindExposedNeighbour(Control from, Direction direction) =>
        Towards(from, [.. Control.All.Where(control => control.navigable && UIHits.IsExposed(control))], direction);

    /// <param name="axis">0 for horizontal and 1 for vertical.</param>
    /// <param name="sign">1 for right or up, -1 for left or down.</param>
    public static Control? FindNeighbour(Control from, IReadOnlyList<Control> controls, int axis, int sign)
    {
        var origin = Bounds(from);
        Control? best = null;
        var bestCost = float.MaxValue;
        foreach (var candidate in controls)
        {
            var box = Bounds(candidate);
            if (candidate == from || !candidate.interactable || Cost(origin, box, axis, sign) is not { } cost)
                continue;

            if (best == null
                || cost < bestCost - Epsilon
                || (cost < bestCost + Epsilon && IsBetterTie(origin, box, Bounds(best), 1 - axis)))
                (best, bestCost) = (candidate, cost);
        }

        return best;
    }

    /// <summary>The upright rectangle of the world around a control's box.</summary>
    public static Rect Bounds(Control control) => control.Object.WorldBox;

    /// <summary>Of two equally good neighbours the better aligned wins, then the one further left, then the higher.</summary>
    public static bool IsBetterTie(Rect from, Rect a, Rect b, int side)
    {
        var misalignment = Math.Abs(a.Centre[side] - from.Centre[side]) - Math.Abs(b.Centre[side] - from.Centre[side]);
        if (Math.Abs(misalignment) > Epsilon)
            return misalignment < 0;

        return Math.Abs(a.Centre.X - b.Centre.X) > Epsilon ? a.Centre.X < b.Centre.X : a.Centre.Y > b.Centre.Y;
    }

    static Control? Towards(Control from, List<Control> controls, Direction direction) => FindNeighbour(
        from,
        controls,
        direction is Direction.Left or Direction.Right ? Horizontal : Vertical,
        direction is Direction.Up or Direction.Right ? 1 : -1);

    // Null for a box that lies behind, or too far aside for its distance.
    static float? Cost(Rect from, Rect to, int axis, int sign)
    {
        var side = 1 - axis;
        var offset = to.Centre - from.Centre;
        var gap = Math.Max(0, sign > 0 ? to.Min[axis] - from.Max[axis] : from.Min[axis] - to.Max[axis]);
        var aside = Math.Max(0, Math.Max(from.Min[side], to.Min[side]) - Math.Min(from.Max[side], to.Max[side]));
        if (offset[axis] * sign < Epsilon || aside > SidewaysWeight * gap + Epsilon)
            return null;

        return gap + SidewaysWeight * aside + MisalignmentWeight * Math.Abs(offset[side]);
    }
}
