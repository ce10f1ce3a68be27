namespace Tarnwickfolk.Game;

/// <summary>Waves a faction's banner by flipping through its frames in real time.</summary>
public sealed class WarBannerSprite : Component
{
    const float ShortestFrameTime = 0.01f;

    Sprite[] frames = [];
    float frameTime = 0.15f;
    float timer;
    int frame;

    SpriteView View => field ??= Get<SpriteView>();

    /// <summary>Takes a banner over from its animator, if it has one.</summary>
    public static WarBannerSprite? On(SceneObject? banner)
    {
        banner?.Find<Animator>()?.Enabled = false;
        return banner?.Find<WarBannerSprite>() ?? banner?.Add<WarBannerSprite>();
    }

    /// <summary>Hides the banner when the faction has none.</summary>
    public void SetFaction(WarFactionDefinition? faction)
    {
        frames = faction?.bannerFrames ?? [];
        Object.Shown = frames.Length > 0;
        if (faction == null || frames.Length == 0)
            return;

        frameTime = MathF.Max(faction.bannerFrameTime, ShortestFrameTime);
        ShowFrame(frame);
    }

    protected override void OnFrame()
    {
        if (frames.Length <= 1)
            return;

        timer += Clock.RealDelta;
        if (timer < frameTime)
            return;

        timer -= frameTime;
        ShowFrame(frame + 1);
    }

    void ShowFrame(int index)
    {
        frame = index < frames.Length ? index : 0;
        View.sprite = frames[frame];
    }
}
