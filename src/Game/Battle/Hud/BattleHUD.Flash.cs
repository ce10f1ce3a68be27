/*
 * Plays the red flash of a death, with the Shown flag of redScreen as its running state:
 * Vignette(true) resets the timer and shows the sprite, and OnFrame advances it until it hides the
 * sprite again.
 */
namespace Tarnwickfolk.Game;

public sealed partial class BattleHUD
{
    const float FlashPeak = 0.5f;
    const float FlashRiseSpeed = 3;
    const float FlashFadeSpeed = 0.25f;

    static readonly Colour redScreenClr = new(1, 1, 1, 0.3f);
    static readonly Colour transparentClr = new(1, 1, 1, 0);

    public required SpriteView redScreen;

    float redScreenTimer;

    /// <summary>On, starts the red flash of a death afresh; off, gives the vignette its normal look.</summary>
    public void Vignette(bool on)
    {
        if (on)
            (redScreenTimer, redScreen.Object.Shown, redScreen.colour) = (0, true, transparentClr);
        else
            ScreenVignette.Instance?.SetHeavy(0);
    }

    protected override void OnFrame()
    {
        if (!redScreen.Object.Shown)
            return;

        // At these speeds the timer climbs from 0 to 0.5 in about 0.17 seconds and takes 2 more
        // seconds to reach 1.
        redScreenTimer = redScreenTimer < FlashPeak
            ? Math.Min(FlashPeak, redScreenTimer + FlashRiseSpeed * Clock.Delta)
            : Math.Min(1, redScreenTimer + FlashFadeSpeed * Clock.Delta);
        var strength = Maths.SmoothStep(1 - Math.Abs(redScreenTimer - FlashPeak) / FlashPeak);
        redScreen.colour = Colour.Lerp(transparentClr, redScreenClr, strength);
        // At 1 the strength is 0, so this last pass also returns the vignette to its normal look.
        redScreen.Object.Shown = redScreenTimer < 1;
        ScreenVignette.Instance?.SetHeavy(strength);
    }
}
