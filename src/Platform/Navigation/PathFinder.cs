/*
 * Builds a graph once from the corners of the verge, linking two where the line between them
 * skirts both and does not cross the edge. Find tries the straight line first and searches the
 * graph only when that is blocked, then follows cameFrom back from the last corner. The arrays and
 * the queue are reused by every search, so one must end before the next begins.
 */
namespace Tarnwickfolk.Platform;

/// <summary>Finds shortest paths with A* over the headlands that see each other; a search allocates nothing.</summary>
sealed class PathFinder
{
    const int Start = -1;

    readonly Boundary edge;
    readonly Vector2[] tips;
    readonly List<int>[] neighbours;
    readonly float[] walked;
    readonly int[] cameFrom;
    readonly bool[] isSettled;
    readonly PriorityQueue<int, float> open;

    public PathFinder(Ground ground)
    {
        Headland[] headlands = [.. ground.Verge.Headlands];
        edge = ground.Edge;
        tips = Array.ConvertAll(headlands, headland => headland.Tip);
        neighbours = Array.ConvertAll(headlands, _ => new List<int>());
        (walked, cameFrom, isSettled) = (new float[tips.Length], new int[tips.Length], new bool[tips.Length]);
        for (var a = 0; a < tips.Length; a++)
        {
            for (var b = a + 1; b < tips.Length; b++)
            {
                if (headlands[a].IsSkirtedFrom(tips[b]) && headlands[b].IsSkirtedFrom(tips[a]) && !edge.Crosses(tips[a], tips[b]))
                {
                    neighbours[a].Add(b);
                    neighbours[b].Add(a);
                }
            }
        }
        // Room for the most entries that a search can queue: each tip once from the start, and
        // once along each link from a settled tip. Three tips that all see each other give 3 + 6 =
        // 9.
        open = new(tips.Length + neighbours.Sum(list => list.Count));
    }

    /// <summary>Leaves the list empty when there is no way between the two points of the ground.</summary>
    public void Find(Vector2 from, Vector2 to, List<Vector2> path)
    {
        path.Clear();
        // Start stands for a clear line with no corner between, null for no way at all.
        if ((edge.Crosses(from, to) ? Search(from, to) : Start) is not { } last)
            return;

        path.Add(to);
        for (var tip = last; tip != Start; tip = cameFrom[tip])
            path.Add(tips[tip]);
        path.Add(from);
        path.Reverse();
    }

    // The estimate is the straight line, so the first headland that sees the goal ends the shortest path.
    int? Search(Vector2 from, Vector2 to)
    {
        open.Clear();
        Array.Clear(isSettled);
        Array.Fill(walked, float.PositiveInfinity);
        for (var tip = 0; tip < tips.Length; tip++)
        {
            if (!edge.Crosses(from, tips[tip]))
                Reach(tip, Start, Vector2.Distance(from, tips[tip]), to);
        }

        while (open.TryDequeue(out var tip, out _))
        {
            // A shorter way queues a tip again and leaves its older entry behind; the cheapest
            // comes out first, so the rest are skipped here.
            if (isSettled[tip])
                continue;
            if (!edge.Crosses(tips[tip], to))
                return tip;

            isSettled[tip] = true;
            foreach (var next in neighbours[tip])
                Reach(next, tip, walked[tip] + Vector2.Distance(tips[tip], tips[next]), to);
        }
        return null;
    }

    void Reach(int tip, int previous, float distance, Vector2 goal)
    {
        if (isSettled[tip] || distance >= walked[tip])
            return;

        (walked[tip], cameFrom[tip]) = (distance, previous);
        open.Enqueue(tip, distance + Vector2.Distance(tips[tip], goal));
    }
}
