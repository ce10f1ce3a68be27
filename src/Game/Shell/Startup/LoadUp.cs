namespace Tarnwickfolk.Game;

/// <summary>The first scene: asks for consent and shows two splash images while the art is painted.</summary>
public sealed class LoadUp : Component
{
    const string IntroScene = "Intro";
    const float ShortestWait = 0.5f, LongestWait = 1;
    const float FadeSeconds = 1f / 3;
    const float MakerSeconds = 0.5f, EmblemSeconds = 0.25f;

    public required FadeGroup loading, splashScreen, splashScreenQX;

    protected override void OnFirstFrame()
    {
        AdManager.Instance.InitializeAds();
        Run(Splash());
    }

    static IEnumerator<Wait> Fade(FadeGroup picture, float from, float to) =>
        Tween.Over(FadeSeconds, t => picture.opacity = Maths.Lerp(from, to, t));

    static IEnumerator<Wait> Present(FadeGroup picture, float seconds)
    {
        yield return Wait.For(Fade(picture, 0, 1));
        yield return Wait.Seconds(seconds);
        yield return Wait.For(Fade(picture, 1, 0));
    }

    // The language is chosen before the first scene, so the intro can be read at once.
    IEnumerator<Wait> Splash()
    {
#if DEBUG
        Log.Info($"[LoadUp] Localization ready (Succeeded, locale {Localiser.Selected.Code})");
#endif
        // What the splash does not show is built behind it once its first frame is on screen.
        yield return Wait.Frame;
        var wait = Rng.Range(ShortestWait, LongestWait);
        HeldScene? intro = null;
        Run(BuildBehind(held => intro = held));
        yield return Wait.Seconds(wait);
        yield return Wait.For(Fade(loading, 1, 0));
        yield return Wait.For(Present(splashScreen, MakerSeconds));
        yield return Wait.For(Present(splashScreenQX, EmblemSeconds));
        yield return Wait.Until(() => intro is not null);
        intro!.Release();
    }

    /// <summary>Opens the intro as soon as the language is chosen and the hub is made, with no splash before it.</summary>
    public IEnumerator<Wait> LoadWhenLocalized()
    {
        yield return Wait.Until(static () => Loc.IsReady);
        yield return Wait.For(BuildBehind(static intro => intro.Release()));
    }

    // A piece a frame, so that no frame of the splash takes long: the singletons left for now, then the intro.
    static IEnumerator<Wait> BuildBehind(Action<HeldScene> built)
    {
        while (!GameStart.IsComplete)
        {
            GameStart.CreateNextSingleton();
            yield return Wait.Frame;
        }

        built(Scene.LoadHeld(IntroScene));
    }
}
