namespace Tarnwickfolk.Game;

/// <summary>Counts the health that the gladiator regains, as far as his maximum.</summary>
public sealed class HealthPage : RewardPage
{
    const float HealthPerSecond = 50;

    public required Image bar;

    /// <summary>Says how the base amount came about.</summary>
    public required Label baseNote;

    /// <summary>After a win, the maximum before any new level raised it.</summary>
    public int Maximum { get; private set; }

    protected override string SkillUnit => "";

    public void Prepare(int start, Reward reward, int maximum, string note)
    {
        Prepare(start, reward);
        (Maximum, baseNote.text) = (maximum, note);
    }

    protected override void OnCreate() => RestoreBarWidth(bar);

    protected override IEnumerator<Wait> Counting() => HealthCountingEnum();

    IEnumerator<Wait> HealthCountingEnum() => CountUp(Start, Math.Min(Start + Gain, Maximum), HealthPerSecond);

    protected override void Show(int figure)
    {
        int health = Math.Min(figure, Maximum);
        counter.text = Loc.Figures($"{health} / {Maximum}");
        bar.fill = (float)health / Maximum;
    }
}
