namespace Tarnwickfolk.Platform;

/// <summary>Marks a box, such as a speech box, that notices passing over the screen stand clear of, with its buttons.</summary>
public sealed class KeptClear : Component
{
    /// <summary>A control that covers this share of the screen both ways is a backdrop, which nothing stands clear of.</summary>
    const float BackdropShare = 0.9f;

    /// <summary>
    /// Screen pixels by which a box must rise to stand above every shown box that is kept clear, and above the controls
    /// that it would then cover; 0 where it meets none of them. Only a screen with such a box is looked at, unless
    /// <paramref name="overAnyControl"/> has the box rise above a control wherever it stands.
    /// </summary>
    public static float LiftOver(Rect box, bool overAnyControl = false)
    {
        var kept = Scene.FindAll<KeptClear>().Select(clear => clear.Object).ToList();
        if (!overAnyControl && kept.Count == 0)
            return 0;

        var boxes = kept
            .Concat(Control.All.Where(control => control.IsUsable).Select(control => control.Object))
            .Select(UIHits.ScreenBox)
            .Where(theirs => theirs.Width < Screen.Size.X * BackdropShare || theirs.Height < Screen.Size.Y * BackdropShare)
            .ToList();
        return LiftOver(box, boxes);
    }

    /// <summary>How far a box must rise to stand above each of some boxes that it meets on its way up.</summary>
    internal static float LiftOver(Rect box, IReadOnlyList<Rect> boxes)
    {
        float lift = 0;
        for (var moved = true; moved;)
        {
            moved = false;
            foreach (var theirs in boxes)
            {
                // Rounded, a box lifted to another's top may still touch it: only a rise ends a pass unfinished.
                var above = theirs.Y + theirs.Height - box.Y;
                if (above <= lift || !theirs.Overlaps(box with { Y = box.Y + lift }))
                    continue;
                lift = above;
                moved = true;
            }
        }
        return lift;
    }
}
