namespace Tarnwickfolk.Game;

/// <summary>Floats short texts over the war map in real time; their labels are made when first needed, and reused.</summary>
public sealed class WarMapPopups : Component
{
    const float Duration = 1.6f, Rise = 0.9f, Lift = 0.4f;

    // Shares of a popup's life: it swells, then settles for as long again, and in the end fades.
    const float Swelling = 0.1f, FadeStart = 0.66f;
    const float FirstSize = 0.6f, GreatestSize = 1.15f;

    /// <summary>The hidden label that every popup is a copy of.</summary>
    public required Label template;

    readonly List<Popup> active = [];
    readonly Stack<Label> pool = [];

    public void Show(string text, Vector3 position, Colour colour, float scale, float delay)
    {
        var label = pool.TryPop(out var spare) ? spare : template.Object.Clone(Object, "Popup").Get<Label>();
        var start = position + Lift * Vector3.UnitZ;
        (label.text, label.colour, label.Position, label.Object.Shown) = (text, colour.WithOpacity(0), start, true);
        active.Add(new(label, start, scale, Clock.RealTime + delay));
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

    readonly record struct Popup(Label Label, Vector3 Start, float Scale, double Begins);
}
