namespace Tarnwickfolk.Game;

/// <summary>Floats short texts over the war map in real time; their labels are made when first needed, and reused.</summary>
public sealed class WarMapPopups : Component
{
    const float Duration = 1.6f, Rise = 0.9f, Lift = 0.4f;

    // Shares of a popup's life: it swells, then settles for as long again, and in the end fades.
    const float Swelling = 0.1f, FadeStart = 0.66f;
    const float FirstSize = 0.6f, GreatestSize = 1.15f;

    /// <summary>Map units between the middles of two popups that would otherwise cover each other.</summary>
    const float LineGap = 0.75f;

    // Popups already a line apart, give or take rounding, are left where they are.
    const float Tolerance = 0.001f;

    /// <summary>Pixels kept between a popup and the window's edge.</summary>
    const float EdgeMargin = 24;

    /// <summary>The hidden label that every popup is a copy of.</summary>
    public required Label template;

    /// <summary>The map's camera, whose picture every popup must fit in.</summary>
    public required Camera view;

    readonly List<Popup> active = [];
    readonly Stack<Label> pool = [];

    public void Show(string text, Vector3 position, Colour colour, float scale, float delay)
    {
        var label = pool.TryPop(out var spare) ? spare : template.Object.Clone(Object, "Popup").Get<Label>();
        label.text = text;
        var halfWidth = label.Layout.Extent.X / 2 * template.Object.Scale.X * scale * GreatestSize;
        var start = WithinView(ClearOfOthers(position + Lift * Vector3.UnitZ, halfWidth), halfWidth);
        (label.colour, label.Position, label.Object.Shown) = (colour.WithOpacity(0), start, true);
        active.Add(new(label, start, scale, halfWidth, Clock.RealTime + delay));
    }

    // News of one moment often comes from one place: a later popup steps up over the earlier ones that it would cover,
    // away from the town or army that it tells of.
    Vector3 ClearOfOthers(Vector3 start, float halfWidth)
    {
        for (var moved = true; moved;)
        {
            moved = false;
            foreach (var other in active)
            {
                if (Math.Abs(start.X - other.Start.X) >= halfWidth + other.HalfWidth
                    || Math.Abs(start.Z - other.Start.Z) >= LineGap - Tolerance)
                    continue;
                start.Z = other.Start.Z + LineGap;
                moved = true;
            }
        }
        return start;
    }

    // A popup at the window's edge slides in along the map until the whole of it shows.
    Vector3 WithinView(Vector3 start, float halfWidth)
    {
        var left = view.WorldToScreen(start - halfWidth * Vector3.UnitX);
        var right = view.WorldToScreen(start + halfWidth * Vector3.UnitX);
        var unitsPerPixel = 2 * halfWidth / Math.Max(1, right.X - left.X);
        var pixels = view.PixelViewport;
        if (left.X < pixels.X + EdgeMargin)
            start.X += (pixels.X + EdgeMargin - left.X) * unitsPerPixel;
        else if (right.X > pixels.X + pixels.Width - EdgeMargin)
            start.X -= (right.X - pixels.X - pixels.Width + EdgeMargin) * unitsPerPixel;
        return start;
    }

    protected override void OnFrame()
    {
        for (int i = active.Count - 1; i >= 0; i--)
        {
            var popup = active[i];
            float life = (float)(Clock.RealTime - popup.Begins) / Duration;
            if (life >= 1)
                Retire(i);
            else if (life > 0)
                Pose(popup, life);
        }
    }

    static void Pose(Popup popup, float life)
    {
        float size = life < Swelling
            ? Maths.Lerp(FirstSize, GreatestSize, life / Swelling)
            : Maths.Lerp(GreatestSize, 1, life / Swelling - 1);
        var label = popup.Label;
        label.Object.LocalScale = new(size * popup.Scale);
        label.Position = popup.Start + (1 - (1 - life) * (1 - life)) * Rise * Vector3.UnitZ;
        label.colour = label.colour.WithOpacity(Maths.Lerp(1, 0, (life - FadeStart) / (1 - FadeStart)));
    }

    void Retire(int index)
    {
        active[index].Label.Object.Shown = false;
        pool.Push(active[index].Label);
        active.RemoveAt(index);
    }

    readonly record struct Popup(Label Label, Vector3 Start, float Scale, float HalfWidth, double Begins);
}
