/*
 * Plays the two scripted stretches of the career's ending as coroutines. Opening moves the camera
 * through three poses while the black and the caption change with it, and ends by offering
 * freedom. Epilogue puts the dialogue away, tells two lines over the dusk, brings up the closing
 * picture and hands control back through the OK button. Both wait for each step to end before they
 * start the next, with Fade and Narrate as their building blocks.
 */
namespace Tarnwickfolk.Game;

// What plays without the player: the way into the hall, and the life after it.
public sealed partial class CareerEnding : ICheckedComponent
{
    const string DrinkTrigger = "Drink";
    const float GlideSeconds = 2, SlowFadeSeconds = 2, QuickFadeSeconds = 0.5f, PictureSeconds = 1, TitleSeconds = 0.2f;
    const float FarmLineSeconds = 2, PeaceLineSeconds = 2.5f;
    const float HalfLight = 0.5f;

    static readonly CameraPose AtTheDoor = new(new(3, 1, -3.5f), Pitch: 0, Fov: 40);
    static readonly CameraPose BehindTheGladiator = new(new(5.25f, 1.35f, -5), Pitch: 0, Fov: 36);
    static readonly CameraPose BeforeTheThrone = new(new(7.3f, 1.7f, -6.5f), Pitch: 0, Fov: 32);

    public required Camera cam;
    public required FadeGroup blackBg, caption, endPic, closingTitle;

    /// <summary>The road home at nightfall, behind the lines that tell of the life after the arena.</summary>
    public required FadeGroup dusk;
    public required Label titleText;

    /// <summary>The closing picture once more, over its figures: as it fades, they appear whole.</summary>
    public required FadeGroup endPicMask;

    public required SceneObject endPicFigures;
    public required CharacterSprites endPicPSprites;

    /// <summary>What a farmer has no use for.</summary>
    public required SceneObject[] endPicPHide;

    /// <summary>
    /// Reports a controller that lacks the drinking trigger; with no controller at all there is
    /// nothing to report.
    /// </summary>
    public IEnumerable<string> Problems() => emperorAnim.controller?.Lacks([DrinkTrigger]) ?? [];

    /// <summary>
    /// Not an iterator itself, so the picture is shown as soon as this is called, and only the
    /// opacity waits for the tween. Fading to 0 leaves the object shown.
    /// </summary>
    static IEnumerator<Wait> Fade(FadeGroup picture, float from, float to, float seconds)
    {
        picture.Object.Shown = true;
        return Tween.Over(seconds, t => picture.opacity = Maths.Lerp(from, to, Maths.SmoothStep(t)));
    }

    IEnumerator<Wait> Opening()
    {
        // The cosine starts slowly and is fastest at the end, with 0.29 of the way done at half
        // time.
        yield return Wait.For(Tween.Over(GlideSeconds, t =>
        {
            float gathering = 1 - MathF.Cos(t * MathF.PI / 2);
            Film(AtTheDoor.Towards(BehindTheGladiator, gathering));
            (caption.opacity, blackBg.opacity) = (gathering, Maths.Lerp(1, HalfLight, gathering));
        }));
        Drink();
        // The sine starts at the speed the cosine ended with and slows to rest, with 0.71 done at
        // half time, so the camera passes the middle pose without stopping.
        yield return Wait.For(Tween.Over(GlideSeconds, t =>
        {
            float settling = MathF.Sin(t * MathF.PI / 2);
            Film(BehindTheGladiator.Towards(BeforeTheThrone, settling));
            (caption.opacity, blackBg.opacity) = (1 - settling, Maths.Lerp(HalfLight, 0, settling));
        }));
        OfferFreedom();
    }

    /// <summary>
    /// Takes about 14.7 seconds: 2 for the dusk, 4.5 and 5 for the two lines, 3 for the picture,
    /// its figures and the pause, and 0.2 for the title.
    /// </summary>
    IEnumerator<Wait> Epilogue()
    {
        stage = EndingStage.Animating;
        dialogueBox.Object.Shown = okBtn.Object.Shown = false;
        ClearSelection();
        Drink();
        yield return Wait.For(Fade(dusk, 0, 1, SlowFadeSeconds));
        yield return Wait.For(Narrate(Loc.Dialogue("Career/EndingFarm", playerName), FarmLineSeconds));
        yield return Wait.For(Narrate(Loc.Dialogue("Career/EndingPeace"), PeaceLineSeconds));
        yield return Wait.For(Fade(endPic, 0, 1, PictureSeconds));
        // The figures are switched on only once the picture is fully in, and in the same step as
        // the mask that covers them.
        endPicFigures.Shown = true;
        yield return Wait.For(Fade(endPicMask, 1, 0, PictureSeconds));
        yield return Wait.Seconds(PictureSeconds);

        closingTitle.Object.Shown = okBtn.Object.Shown = true;
        // The button is tinted with the title's opacity, so that both come in together.
        yield return Wait.For(Tween.Over(TitleSeconds, t =>
        {
            closingTitle.opacity = Maths.SmoothStep(t);
            TintOk(Colour.White.WithOpacity(closingTitle.opacity));
        }));
        // The stage changes only after the title is in, and until then it stays at Animating.
        stage = EndingStage.Epilogue;
        Select(okBtn);
    }

    IEnumerator<Wait> Narrate(string line, float seconds)
    {
        titleText.text = line;
        yield return Wait.For(Fade(caption, 0, 1, SlowFadeSeconds));
        yield return Wait.Seconds(seconds);
        yield return Wait.For(Fade(caption, 1, 0, QuickFadeSeconds));
    }

    /// <summary>
    /// Only position and field of view are passed on; the pitch is 0 in all three poses and is not
    /// applied.
    /// </summary>
    void Film(CameraPose pose) => (cam.Position, cam.fieldOfView) = (pose.Position, pose.Fov);

    void Drink()
    {
        emperorAnim.SetTrigger(DrinkTrigger);
        Sound.Consume();
    }
}
