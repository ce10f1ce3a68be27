namespace Tarnwickfolk.Game;

/// <summary>A result page: it lists how one reward came about, and counts it onto what the player had.</summary>
/// <remarks>Its object is built on the prefab career/results/page.</remarks>
public abstract class RewardPage : Component
{
    const string Nothing = "-";

    /// <summary>The running figure.</summary>
    public required Label counter;

    public bool IsFinished { get; private set; }

    protected static GameMaster Career => GameMaster.Instance;

    protected int Start { get; private set; }

    protected int Gain { get; private set; }

    protected virtual string SkillUnit => "%";

    /// <summary>Readies the page to count a reward that has already been booked.</summary>
    public void Prepare(int start, Reward reward)
    {
        (Start, Gain, IsFinished) = (start, reward.Total, false);
        Child<Label>("Ledger/Base/Value").text = Loc.Figure(reward.Base);
        Child<Label>("Ledger/Skill/Value").text =
            reward.SkillBonus > 0 ? Loc.Figures($"{reward.SkillBonus}{SkillUnit}") : Nothing;
        Child<Label>("Ledger/Staff/Value").text = reward.StaffBonus > 0 ? Loc.Figures($"{reward.StaffBonus}%") : Nothing;
        Child<Label>("Total/Value").text = Loc.Figure(reward.Total);
    }

    public IEnumerator<Wait> Count()
    {
        Child<Particles>("Shower").Replay();
        Show(Start);
        return Counting();
    }

    /// <summary>Shows the figure at which the count ends, however far it has come.</summary>
    public virtual void Finish()
    {
        IsFinished = true;
        Show(Start + Gain);
    }

    /// <summary>Gives a bar that its layout leaves without width the proportions of its sprite, and empties it.</summary>
    internal static void RestoreBarWidth(Image bar)
    {
        var box = bar.Object.Box;
        if (bar.sprite is not { Size: { X: > 0, Y: > 0 } shape } || box.Width > 0)
            return;

        bar.Object.Size += new Vector2(shape.X / shape.Y * box.Height - box.Width, 0);
        bar.fill = 0;
    }

    protected abstract IEnumerator<Wait> Counting();

    protected abstract void Show(int figure);

    /// <summary>Shows each figure in turn that the clock reaches between two, and takes at least a frame.</summary>
    /// <param name="perSecond">The pace at the start.</param>
    /// <param name="hastePerSecond">What each second adds to the share of the way that a second covers.</param>
    /// <param name="hastePerFigure">What each figure shown adds to the same.</param>
    protected IEnumerator<Wait> CountUp(int from, int to, float perSecond, float hastePerSecond = 0, float hastePerFigure = 0)
    {
        float speed = perSecond / Math.Max(1, to - from), progress = 0;
        int shown = from;
        do
        {
            progress = Math.Min(1, progress + speed * Clock.Delta);
            speed += hastePerSecond * Clock.Delta;
            int figure = from + Maths.Round(progress * (to - from));
            if (figure != shown)
            {
                Show(shown = figure);
                speed += hastePerFigure;
            }

            yield return Wait.EndOfFrame;
        }
        while (shown < to);
    }
}
