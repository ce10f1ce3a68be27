namespace Tarnwickfolk.Platform;

/// <summary>Announces new achievements one after another, without stopping the game or taking its input.</summary>
public sealed class UnlockNotice : Component
{
    /// <summary>Shown anew for each achievement.</summary>
    public required SceneObject banner;

    public required Image icon;
    public required Label title;
    public float seconds = 3.5f;

    readonly Queue<Achievement> waiting = [];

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
            yield return Wait.RealSeconds(seconds);
            banner.Shown = false;
        }
    }
}
