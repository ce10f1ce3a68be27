namespace Tarnwickfolk.Game;

/// <summary>A bar shared between two sides by their power, with scales that tip as the match grows lopsided.</summary>
public sealed class BalanceOfPowerDisplay : Component
{
    const float EvenShare = 0.5f;

    /// <summary>How far the indicator goes from one end of the bar to the other.</summary>
    const float Travel = 4 * MenuBase.UnitsToCanvas;

    /// <summary>The right side's share for each indicator, neither end included; the next one takes all the rest.</summary>
    static readonly (float Above, float Below)[] Bands = [(0.44f, 0.54f), (0.35f, 0.65f), (0.25f, 0.75f)];

    public required Image indicatorImg;

    /// <summary>Four from an even match to a lopsided one, and one for an unknown balance.</summary>
    public required Sprite[] indicatorSprites;

    /// <summary>The right half, the left half, the right end and the left end.</summary>
    public required Image[] overlayImgs;

    public Colour clrDisadvantage = new(0.5f, 0, 0);
    public Colour clrEven = new(1, 0, 0);
    public Colour clrAdvantage = new(1, 0.5f, 0);

    /// <summary>The authored indicator's box to one world unit of its sprite, so that every look shows at one scale.</summary>
    float indicatorScale;

    public void SetBalanceOfPower(int rightPower, int leftPower)
    {
        float share = (float)rightPower / (rightPower + leftPower);
        int band = Array.FindIndex(Bands, range => range.Above < share && share < range.Below);
        Show(rightPower == leftPower ? EvenShare : Maths.Clamp01(share), indicatorSprites[band < 0 ? Bands.Length : band]);
    }

    public void SetUnknownBalanceOfPower() => Show(EvenShare, indicatorSprites[^1]);

    protected override void OnCreate() => indicatorScale = UISprite.UnitScaleOf(indicatorImg);

    void Show(float rightShare, Sprite indicator)
    {
        float leftShare = 1 - rightShare;
        overlayImgs[0].colour = overlayImgs[2].colour = TintOf(rightShare);
        overlayImgs[1].colour = overlayImgs[3].colour = TintOf(leftShare);
        overlayImgs[0].Object.LocalScale = new(-rightShare / EvenShare, 1, 1);
        overlayImgs[1].Object.LocalScale = new(leftShare / EvenShare, 1, 1);

        UISprite.SetUnits(indicatorImg, indicator, indicatorScale);
        indicatorImg.Object.LocalPosition = new((EvenShare - rightShare) * Travel, 0, 0);
        indicatorImg.Object.LocalScale = new(rightShare > EvenShare ? -1 : 1, 1, 1);
    }

    Colour TintOf(float share) => share switch
    {
        > EvenShare => Colour.Lerp(clrEven, clrAdvantage, share),
        < EvenShare => Colour.Lerp(clrDisadvantage, clrEven, share),
        _ => clrEven,
    };
}
