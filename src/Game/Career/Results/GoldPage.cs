namespace Tarnwickfolk.Game;

/// <summary>Counts gold into the purse, faster with every coin.</summary>
public sealed class GoldPage : RewardPage
{
    const float GoldPerSecond = 50, Haste = 0.02f;

    /// <summary>Where the figure ends for each length of its text, so that it stays near the middle with its coin.</summary>
    public required float[] figureEnd;

    protected override IEnumerator<Wait> Counting() => GoldCountingEnum();

    IEnumerator<Wait> GoldCountingEnum()
    {
        SoundManager.Instance.UISound(UiSound.Coins);
        return CountUp(Start, Start + Gain, GoldPerSecond, hastePerFigure: Haste);
    }

    protected override void Show(int figure)
    {
        counter.text = Loc.Number(figure);
        SetRewardGoldTextPos();
    }

    void SetRewardGoldTextPos() =>
        counter.Object.LocalPosition = new(figureEnd[Math.Min(counter.text.Length, figureEnd.Length) - 1], 0, 0);
}
