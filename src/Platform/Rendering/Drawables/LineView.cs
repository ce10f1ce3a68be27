namespace Tarnwickfolk.Platform;

/// <summary>A ribbon with round ends through points of the world, whole or dashed, facing the way its object faces.</summary>
public sealed class LineView : Drawable
{
    // A sharp corner's mitre grows to this many widths at most.
    const float LongestMitre = 2;

    static readonly Rect StartCap = Rect.Between(Vector2.Zero, new Vector2(1, 0.5f));
    static readonly Rect Body = Rect.Between(new Vector2(0, 0.5f), new Vector2(1, 0.5f));
    static readonly Rect EndCap = Rect.Between(new Vector2(0, 0.5f), Vector2.One);

    public List<Vector3> points = [];
    public float width = 0.1f;
    public Colour startColour = Colour.White;
    public Colour endColour = Colour.White;

    /// <summary>The length of each dash, or 0 for a whole line. They count from the end, so the start can move.</summary>
    public float dash;

    public float gap;

    Vector3 facing;
    float length;

    /// <summary>How far the quads reach from the middle of the line, its soft edge included.</summary>
    float Reach => width / 2 / Atlas.DiscShare;

    protected internal override void Draw(DrawList list)
    {
        list.SetSpace(Matrix4x4.Identity);
        facing = Vector3.Transform(Vector3.UnitZ, Object.Rotation);
        length = 0;
        for (var index = 1; index < points.Count; index++)
            length += Vector3.Distance(points[index - 1], points[index]);

        var drawn = dash > 0 ? dash : length;
        for (var end = length; end > 0; end -= drawn + Math.Max(0, gap))
            DrawStretch(list, Math.Max(0, end - drawn), end);
    }

    /// <summary>Draws the line between two distances along it.</summary>
    void DrawStretch(DrawList list, float from, float to)
    {
        var next = 0f;
        for (var index = 1; index < points.Count && next < to; index++)
        {
            var start = next;
            next += Vector3.Distance(points[index - 1], points[index]);
            if (next <= from || next == start)
                continue;

            var heading = Heading(index);
            bool opens = start <= from, closes = next >= to;
            float tailDistance = Math.Max(from, start), headDistance = Math.Min(to, next);
            var tail = points[index - 1] + heading * (tailDistance - start);
            var head = points[index - 1] + heading * (headDistance - start);
            var tailSide = Side(opens ? heading : Heading(index - 1), heading);
            var headSide = Side(heading, closes ? heading : Heading(index + 1));
            Colour tailColour = ColourAt(tailDistance), headColour = ColourAt(headDistance);
            list.AddDiscPart(Body, [tail - tailSide, tail + tailSide, head - headSide, head + headSide], tailColour, headColour);
            if (opens)
                DrawCap(list, StartCap, tail - heading * Reach, tail, tailSide, tailColour);

            if (closes)
                DrawCap(list, EndCap, head, head + heading * Reach, headSide, headColour);
        }
    }

    static void DrawCap(DrawList list, Rect half, Vector3 tail, Vector3 head, Vector3 side, Colour colour) =>
        list.AddDiscPart(half, [tail - side, tail + side, head - side, head + side], colour, colour);

    static Vector3 Unit(Vector3 vector) => vector == Vector3.Zero ? vector : Vector3.Normalize(vector);

    /// <summary>The direction of the segment that ends at a point.</summary>
    Vector3 Heading(int point) => Unit(points[point] - points[point - 1]);

    /// <summary>From the middle of the ribbon to its edge, where it turns from one heading to another.</summary>
    Vector3 Side(Vector3 before, Vector3 after)
    {
        var through = Unit(before + after);
        var narrowing = Math.Max(Vector3.Dot(through, before), Vector3.Dot(through, after));
        return Vector3.Cross(through, facing) * (Reach / Math.Max(narrowing, 1 / LongestMitre));
    }

    Colour ColourAt(float distance) => Colour.Lerp(startColour, endColour, distance / length);
}
