/*
 * Slides two bars by a share that runs from 0, hidden, to 1, fully in. Toggle jumps to either end,
 * while PlayCutscene starts the Cutscene sequence, which calls Place once a frame during each
 * slide.
 */
namespace Tarnwickfolk.Game;

/// <summary>The two black bars that frame a cut-scene.</summary>
public sealed class CinemaBars : Component
{
    const float OnScreen = 2.5f, OffScreen = 5;
    const float SlideInSeconds = 1, SlideOutSeconds = 0.5f;

    Sequence? cutscene;

    public void Toggle(bool shown) => Place(shown ? 1 : 0);

    /// <summary>Shows the bars, sliding or at once, for some game time, and slides them away.</summary>
    public void PlayCutscene(float seconds, bool slideIn) => Restart(ref cutscene, Cutscene(seconds, slideIn));

    protected override void OnCreate() => Toggle(false);

    IEnumerator<Wait> Cutscene(float seconds, bool slideIn)
    {
        // Starting at 1 skips the slide. The loop stops without placing its final share, so Toggle
        // has to settle the bars exactly.
        for (float share = slideIn ? 0 : 1; share < 1; share += Clock.RealDelta / SlideInSeconds)
            yield return Place(share);
        Toggle(true);
        yield return Wait.Seconds(seconds);
        for (float share = 1; share > 0; share -= Clock.RealDelta / SlideOutSeconds)
            yield return Place(share);
        Toggle(false);
    }

    Wait Place(float shareShown)
    {
        // A share of 0.5 gives 3.75, midway between 5 and 2.5, and the bottom bar mirrors it.
        var place = Vector3.UnitY * Maths.Lerp(OffScreen, OnScreen, Maths.SmoothStep(shareShown));
        var (top, bottom) = (Child("BarTop"), Child("BarBottom"));
        (top.LocalPosition, bottom.LocalPosition) = (place, -place);
        top.Shown = bottom.Shown = shareShown > 0;
        return Wait.Frame;
    }
}
