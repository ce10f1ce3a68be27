namespace Tarnwickfolk.Game;

public sealed partial class GameMaster
{
    /// <summary>The fade into a scene that is entered for the first time.</summary>
    public const float SlowFade = 1;

    /// <summary>The fade into menus and rematches.</summary>
    public const float QuickFade = 4;

    Sequence? fade;

    SpriteView BlackFade => field ??= Child<SpriteView>("BlackFade");

    /// <summary>Clears the screen from black in 1 / <paramref name="speed"/> seconds, whatever the time scale.</summary>
    public void FadeIn(float speed) => Restart(ref fade, FadeFromBlack(speed));

    /// <summary>Blackens the screen in 1 / <paramref name="speed"/> seconds of game time, until the next fade.</summary>
    public void FadeOut(float speed) => Restart(ref fade, FadeToBlack(speed));

    IEnumerator<Wait> FadeFromBlack(float speed)
    {
        for (float darkness = 1; darkness > 0; darkness -= speed * Clock.RealDelta)
            yield return ShowFade(darkness);
        BlackFade.Object.Shown = false;
    }

    IEnumerator<Wait> FadeToBlack(float speed)
    {
        for (float darkness = 0; darkness < 1; darkness += speed * Clock.Delta)
            yield return ShowFade(darkness);
        yield return ShowFade(1);
    }

    Wait ShowFade(float darkness)
    {
        BlackFade.Object.Shown = true;
        BlackFade.colour = BlackFade.colour.WithOpacity(Maths.SmoothStep(darkness));
        return Wait.Frame;
    }
}
