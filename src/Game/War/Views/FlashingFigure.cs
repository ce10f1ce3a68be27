namespace Tarnwickfolk.Game;

/// <summary>A label that turns green when its numbers rise or red when they fall, and is white again a second later.</summary>
sealed class FlashingFigure(Label label)
{
    const int Unset = -1;

    static readonly Colour Rise = new(0, 1, 0), Fall = new(1, 0, 0);

    int shownValue = Unset, shownLimit = Unset;
    Colour flash = Colour.White;
    float timer = 1;

    public void Show(string text, int value, int limit = 0)
    {
        label.text = text;
        if (value == shownValue && limit == shownLimit)
            return;

        flash = value > shownValue || limit > shownLimit ? Rise : Fall;
        (shownValue, shownLimit, timer) = (value, limit, 0);
    }

    public void Fade()
    {
        if (timer > 1)
            return;

        timer += Clock.RealDelta;
        label.colour = Colour.Lerp(flash, Colour.White, Maths.Clamp01(1 - MathF.Cos(MathF.Min(timer, 1) * MathF.PI / 2)));
    }
}
