namespace Tarnwickfolk.Platform;

/// <summary>Announces new achievements one after another, without stopping the game or taking its input.</summary>
public sealed class UnlockNotice : Component
{
    /// <summary>Shown anew for each achievement.</summary>
    public required SceneObject banner;

    public required Image icon;
    public required Label title;
    public float seconds = 3.5f;

    /// <summary>Canvas units between the banner and a speech box that it stands above.</summary>
    const float Clearance = 16;

    readonly Queue<Achievement> waiting = [];
    Vector3 home;

    internal void Announce(Achievement achievement)
    {
        waiting.Enqueue(achievement);
        if (!banner.Shown)
            Run(ShowWaiting());
    }

    IEnumerator<Wait> ShowWaiting()
    {
        while (waiting.TryDequeue(out var achievement))
        {
            (icon.sprite, title.text, banner.Shown) = (achievement.Icon, achievement.Title, true);
            StandClear();
            yield return Wait.RealSeconds(seconds);
            banner.Shown = false;
        }
    }

    protected override void OnCreate() => home = banner.LocalPosition;

    // Its corner is free on most screens; over a speech box and its button it rises above them.
    void StandClear()
    {
        banner.LocalPosition = home;
        var lift = KeptClear.LiftOver(UIHits.ScreenBox(banner));
        if (lift > 0)
            banner.LocalPosition = home + (lift * Canvas.Size.Y / Screen.Size.Y + Clearance) * Vector3.UnitY;
    }
}
