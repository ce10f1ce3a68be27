/*
 * Animates the fame won in a fight, one level at a time. FameCountingEnum splits the way from
 * Start to End at each level boundary and waits for each stretch; Show draws a single figure, and
 * LevelUp celebrates a boundary. Nothing is booked here, and levelShown remembers what the labels
 * say.
 */
namespace Tarnwickfolk.Game;

/// <summary>Counts fame through the levels that it crosses, filling the bar anew for each.</summary>
public sealed class FamePage : RewardPage, ICheckedComponent
{
    const string LevelUpTrigger = "lvlup";
    const float FamePerSecond = 100, Haste = 0.1f;

    public required Image bar;
    public required Label level, rank;
    public required Animator levelUp;

    /// <summary>The level whose bar is being filled.</summary>
    int levelShown;

    int End => RewardRules.FameAfter(Start, Gain);

    public IEnumerable<string> Problems() => levelUp.controller?.Lacks([LevelUpTrigger]) ?? [];

    public override void Finish()
    {
        // If the count was cut short below the final level, levelShown lags behind and the jingle
        // is played here. The test must come before the base call.
        if (Career.GetCareerLevel(End) > levelShown)
            SoundManager.Instance.TitleSound(Jingle.LevelUp);
        base.Finish();
    }

    protected override void OnCreate() => RestoreBarWidth(bar);

    protected override void OnDisabled() => levelUp.Object.Shown = false;

    protected override IEnumerator<Wait> Counting() => FameCountingEnum();

    IEnumerator<Wait> FameCountingEnum()
    {
        for (int fame = Start; fame < End;)
        {
            // From 80 to 250 with a level at 100, the first stretch stops at 100 and levels up. A
            // stretch that ends at End short of a boundary does not.
            int nextLevelAt = Career.GetNextCareerFame(fame), stop = Math.Min(nextLevelAt, End);
            yield return Wait.For(CountUp(fame, stop, FamePerSecond, hastePerSecond: Haste));
            if ((fame = stop) == nextLevelAt)
                LevelUp();
        }
    }

    protected override void Show(int figure)
    {
        // Keeps a figure past the end from being shown.
        int fame = Math.Min(figure, End);
        var (from, to) = (Career.GetLastCareerFame(fame), Career.GetNextCareerFame(fame));
        counter.text = Loc.Figures($"{fame} / {to}");
        // The bar covers the current level only: 150 between 100 and 200 fills half.
        bar.fill = (float)(fame - from) / (to - from);
        if (levelShown == Career.GetCareerLevel(fame))
            return;

        levelShown = Career.GetCareerLevel(fame);
        (level.text, rank.text) = (Loc.Figure(levelShown), Career.GetCareerLevelName(fame));
    }

    void LevelUp()
    {
        SoundManager.Instance.TitleSound(Jingle.LevelUp);
        levelUp.Object.Shown = true;
        levelUp.SetTrigger(LevelUpTrigger);
        levelUp.Child<Particles>("Confetti").Play();
    }
}
